/*
 * Lets callers treat an object's flat placement and its separate depth values as one three-axis
 * vector. Each public setter or adder passes through one of five Axes records, which pair a
 * function that reads the vector from the object with one that writes it back. The local records
 * map straight onto the object's properties. The world ones also walk up the parents, because
 * depth and tilt are combined here by the recursive helpers at the end.
 */
using System.Numerics;

namespace Morvane.Game;

/// <summary>
/// Sets, or adds to, single axes of an object's placement. The third axis is its depth, and for angles its turn.
/// </summary>
public static class TransformExtension
{
    /// <summary>
    /// X and Y come from the flat position and Z from Depth; the write splits them again in the
    /// same order.
    /// </summary>
    private static readonly Axes LocalPosition = new(
        t => Join(t.LocalPosition, t.Depth), (t, v) => (t.LocalPosition, t.Depth) = (Flat(v), v.Z));

    private static readonly Axes LocalScale = new(
        t => Join(t.LocalScale, t.DepthScale), (t, v) => (t.LocalScale, t.DepthScale) = (Flat(v), v.Z));

    /// <summary>
    /// X and Y are the tilt and Z is the rotation in the plane, so the usual turn of a flat picture
    /// is the Z angle.
    /// </summary>
    private static readonly Axes LocalEulerAngles = new(
        t => Join(t.Tilt, t.Rotation), (t, v) => (t.Tilt, t.Rotation) = (Flat(v), v.Z));

    /// <summary>
    /// The flat part uses the object's own world position, while the world depth is converted to a
    /// depth relative to the parent before it is stored.
    /// </summary>
    private static readonly Axes Position = new(
        t => Join(t.Position, WorldDepth(t)), (t, v) => (t.Position, t.Depth) = (Flat(v), LocalDepth(t.Parent, v.Z)));

    /// <summary>
    /// Tilt is stored relative to the parent, so the parents' total is subtracted: a world tilt of
    /// 20 under parents that total 15 stores 5. Rotation goes through WorldRotation and needs no
    /// such step.
    /// </summary>
    private static readonly Axes EulerAngles = new(
        t => Join(WorldTilt(t), t.WorldRotation), (t, v) => (t.Tilt, t.WorldRotation) = (Flat(v) - WorldTilt(t.Parent), v.Z));

    public static void BringToFront(this SceneObject t) => t.MoveToFront();

    public static void SendToBack(this SceneObject t) => t.MoveToBack();

    public static void SetPosition(this SceneObject t, float x, float y, float z) => Position.Set(t, x, y, z);
    public static void SetPositionX(this SceneObject t, float x) => Position.Set(t, x: x);
    public static void SetPositionY(this SceneObject t, float y) => Position.Set(t, y: y);
    public static void SetPositionZ(this SceneObject t, float z) => Position.Set(t, z: z);
    public static void AddPosition(this SceneObject t, float x, float y, float z) => Position.Add(t, new(x, y, z));
    public static void AddPositionX(this SceneObject t, float x) => Position.Add(t, new(x, 0, 0));
    public static void AddPositionY(this SceneObject t, float y) => Position.Add(t, new(0, y, 0));
    public static void AddPositionZ(this SceneObject t, float z) => Position.Add(t, new(0, 0, z));

    public static void SetLocalPosition(this SceneObject t, float x, float y, float z) => LocalPosition.Set(t, x, y, z);
    public static void SetLocalPositionX(this SceneObject t, float x) => LocalPosition.Set(t, x: x);
    public static void SetLocalPositionY(this SceneObject t, float y) => LocalPosition.Set(t, y: y);
    public static void SetLocalPositionZ(this SceneObject t, float z) => LocalPosition.Set(t, z: z);
    public static void AddLocalPosition(this SceneObject t, float x, float y, float z) => LocalPosition.Add(t, new(x, y, z));
    public static void AddLocalPositionX(this SceneObject t, float x) => LocalPosition.Add(t, new(x, 0, 0));
    public static void AddLocalPositionY(this SceneObject t, float y) => LocalPosition.Add(t, new(0, y, 0));
    public static void AddLocalPositionZ(this SceneObject t, float z) => LocalPosition.Add(t, new(0, 0, z));

    public static void SetLocalScale(this SceneObject t, float x, float y, float z) => LocalScale.Set(t, x, y, z);
    public static void SetLocalScaleX(this SceneObject t, float x) => LocalScale.Set(t, x: x);
    public static void SetLocalScaleY(this SceneObject t, float y) => LocalScale.Set(t, y: y);
    public static void SetLocalScaleZ(this SceneObject t, float z) => LocalScale.Set(t, z: z);
    /// <summary>
    /// The change is added, not multiplied: a scale of 1 with a change of 0.5 becomes 1.5.
    /// </summary>
    public static void AddLocalScale(this SceneObject t, float x, float y, float z) => LocalScale.Add(t, new(x, y, z));
    public static void AddLocalScaleX(this SceneObject t, float x) => LocalScale.Add(t, new(x, 0, 0));
    public static void AddLocalScaleY(this SceneObject t, float y) => LocalScale.Add(t, new(0, y, 0));
    public static void AddLocalScaleZ(this SceneObject t, float z) => LocalScale.Add(t, new(0, 0, z));

    public static void SetEulerAngles(this SceneObject t, float x, float y, float z) => EulerAngles.Set(t, x, y, z);
    public static void SetEulerAnglesX(this SceneObject t, float x) => EulerAngles.Set(t, x: x);
    public static void SetEulerAnglesY(this SceneObject t, float y) => EulerAngles.Set(t, y: y);
    public static void SetEulerAnglesZ(this SceneObject t, float z) => EulerAngles.Set(t, z: z);
    public static void AddEulerAngles(this SceneObject t, float x, float y, float z) => EulerAngles.Add(t, new(x, y, z));
    public static void AddEulerAnglesX(this SceneObject t, float x) => EulerAngles.Add(t, new(x, 0, 0));
    public static void AddEulerAnglesY(this SceneObject t, float y) => EulerAngles.Add(t, new(0, y, 0));
    public static void AddEulerAnglesZ(this SceneObject t, float z) => EulerAngles.Add(t, new(0, 0, z));

    public static void SetLocalEulerAngles(this SceneObject t, float x, float y, float z) => LocalEulerAngles.Set(t, x, y, z);
    public static void SetLocalEulerAnglesX(this SceneObject t, float x) => LocalEulerAngles.Set(t, x: x);
    public static void SetLocalEulerAnglesY(this SceneObject t, float y) => LocalEulerAngles.Set(t, y: y);
    public static void SetLocalEulerAnglesZ(this SceneObject t, float z) => LocalEulerAngles.Set(t, z: z);
    public static void AddLocalEulerAngles(this SceneObject t, float x, float y, float z) =>
        LocalEulerAngles.Add(t, new(x, y, z));
    public static void AddLocalEulerAnglesX(this SceneObject t, float x) => LocalEulerAngles.Add(t, new(x, 0, 0));
    public static void AddLocalEulerAnglesY(this SceneObject t, float y) => LocalEulerAngles.Add(t, new(0, y, 0));
    public static void AddLocalEulerAnglesZ(this SceneObject t, float z) => LocalEulerAngles.Add(t, new(0, 0, z));

    private static Vector3 Join(Vec2 flat, float z) => new(flat.X, flat.Y, z);

    private static Vec2 Flat(Vector3 value) => new(value.X, value.Y);

    /// <summary>
    /// Tilts add up axis by axis from the object to its root, with no true 3D composition; a null
    /// parent ends the walk with zero.
    /// </summary>
    private static Vec2 WorldTilt(SceneObject? t) => t is null ? Vec2.Zero : t.Tilt + WorldTilt(t.Parent);

    /// <summary>
    /// The product of the depth scales from this object up to its root, or 1 above the root, so
    /// that a root's depth stays unscaled.
    /// </summary>
    private static float WorldDepthScale(SceneObject? t) => t is null ? 1 : t.DepthScale * WorldDepthScale(t.Parent);

    /// <summary>
    /// An object's depth is scaled by its parents, not by its own DepthScale. Under a root at depth
    /// 10 with depth scale 2, a local depth of 3 gives 10 + 3 * 2 = 16.
    /// </summary>
    private static float WorldDepth(SceneObject? t) => t is null ? 0 : WorldDepth(t.Parent) + t.Depth * WorldDepthScale(t.Parent);

    /// <summary>
    /// The inverse of WorldDepth: with that same parent, 16 gives (16 - 10) / 2 = 3. Under a total
    /// scale of 0 every local depth lands at the parent's depth, so 0 is returned instead of
    /// dividing by zero.
    /// </summary>
    private static float LocalDepth(SceneObject? parent, float worldDepth) =>
        WorldDepthScale(parent) is var scale and not 0 ? (worldDepth - WorldDepth(parent)) / scale : 0;

    private sealed record Axes(Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write)
    {
        /// <summary>
        /// An axis left null keeps its present value, whereas 0 is a real value to set. All three
        /// axes are written back even when one is given, so Read and Write of a record must mirror
        /// each other.
        /// </summary>
        public void Set(SceneObject t, float? x = null, float? y = null, float? z = null)
        {
            var old = Read(t);
            Write(t, new Vector3(x ?? old.X, y ?? old.Y, z ?? old.Z));
        }

        /// <summary>
        /// Adds in the space of the record, so a Position change is measured in world units
        /// whatever the parent's scale.
        /// </summary>
        public void Add(SceneObject t, Vector3 change) => Write(t, Read(t) + change);
    }
}
