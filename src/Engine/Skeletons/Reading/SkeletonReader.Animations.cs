/*
 * Turns the JSON of animations into timelines, which are functions from a time to the value of one
 * bone channel. AnimationNamed reads an animation when it is first asked for and keeps it in
 * data.Animations; ReadAnimation calls it again for included ones, so their order in the JSON does
 * not matter. ReadTimeline hands an object to ReadWave and turns anything else into keyframes.
 * Both report an end time, and the latest end is the default length.
 */
namespace Morvane.Engine;

internal sealed partial class SkeletonReader
{
    private const float ShortestLoop = 0.01f;

    /// <summary>
    /// Any field not listed here is read as a "bone.property" line, so a new setting must be added.
    /// </summary>
    private static readonly string[] AnimationFields = ["length", "ease", "with", "repeat", "events"];

    /// <summary>
    /// The number of channels also tells ValueOf what to expect: one number, a pair or a colour.
    /// </summary>
    private static readonly Dictionary<string, Channel[]> Properties = new()
    {
        ["move"] = [Channel.X, Channel.Y],
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["rotate"] = [Channel.Rotation],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["color"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["alpha"] = [Channel.Alpha],
        ["show"] = [Channel.Shown],
        ["picture"] = [Channel.Picture],
    };

    /// <summary>
    /// A name that is here but not yet in data.Animations is still being read.
    /// </summary>
    private readonly HashSet<string> begunAnimations = [];

    private SkeletonAnimation AnimationNamed(string name, JsonSpot usedAt)
    {
        if (data.Animations.TryGetValue(name, out var known))
        {
            return known;
        }

        if (root["animations"][name].IsMissing)
        {
            throw usedAt.Problem($"there is no animation \"{name}\"");
        }

        // If A includes B and B includes A, reading B asks for A before A is stored. Add then
        // returns false, and the error points at the item in B.
        return data.Animations[name] = begunAnimations.Add(name)
            ? ReadAnimation(name, root["animations"][name])
            : throw usedAt.Problem($"\"{name}\" includes itself");
    }

    private SkeletonAnimation ReadAnimation(string name, JsonSpot spot)
    {
        var animation = new SkeletonAnimation(name)
        {
            Events = [.. spot["events"].Items().Select(ReadEvent).OrderBy(e => e.Time)],
        };
        var lastEvent = animation.Events.Select(e => e.Time).LastOrDefault();
        // Starting with the last event, or 0 without events, means that Max below always has a
        // value.
        List<float> ends = [lastEvent];
        foreach (var included in spot["repeat"].Items().Select(item => AnimationNamed(item.Text(), item)))
        {
            Include(animation, included, included.Wrap);
            // Only one round counts towards the length, so it takes an explicit length or a longer
            // part to see it repeat.
            ends.Add(included.Duration);
        }

        foreach (var included in spot["with"].Items().Select(item => AnimationNamed(item.Text(), item)))
        {
            // Plays once and then holds: at 1.5 s, an included animation of 1 s is asked for its
            // value at 1 s.
            Include(animation, included, time => Math.Min(time, included.Duration));
            ends.Add(included.Duration);
        }

        var ease = spot["ease"].Ease(Ease.Linear);
        // ReadTimeline adds its timelines to the animation as a side effect while AddRange draws
        // the end times from it.
        ends.AddRange(spot.Fields()
            .Where(field => !AnimationFields.Contains(field.Name))
            .Select(field => ReadTimeline(animation, field.Name, field.Value, ease)));

        animation.Duration = spot["length"].Number(ends.Max());
        // With no events the first test refuses a negative length. A length of exactly 0 passes
        // the second, while 0.005 does not.
        return animation.Duration < lastEvent ? throw spot["length"].Problem("it ends before its last event")
            : animation.Duration is > 0 and < ShortestLoop ? throw spot.Problem($"it is shorter than {ShortestLoop} s")
            : animation;
    }

    /// <summary>
    /// Takes over the timelines but not the events. They are copied now, so the included animation
    /// must be completely read, as AnimationNamed ensures.
    /// </summary>
    private static void Include(SkeletonAnimation animation, SkeletonAnimation included, Func<float, float> ownTime)
    {
        foreach (var (bone, channel, valueAt) in included.Timelines)
        {
            animation.Timelines.Add((bone, channel, time => valueAt(ownTime(time))));
        }
    }

    private static SkeletonEvent ReadEvent(JsonSpot spot)
    {
        var items = spot.Items();
        if (items.Length is not (2 or 3) || items[0].Number() < 0)
        {
            throw spot.Problem("[time, \"name\"] or [time, \"name\", { \"audio\": ..., \"text\": ... }] is expected");
        }

        // A missing node reads as an object without fields, so both texts fall back to empty.
        var extras = items.Length == 3 ? items[2] : spot with { Node = null };
        extras.AllowOnly("audio", "text");
        return new SkeletonEvent(items[0].Number(), items[1].Text(), extras["text"].Text(""), extras["audio"].Text(""));
    }

    /// <summary>Adds the channels of one "bone.property" line and gives the time at which it ends.</summary>
    private float ReadTimeline(SkeletonAnimation animation, string address, JsonSpot spot, Ease ease)
    {
        // The last dot splits, so bone names may contain dots: "arm.left.x" is property "x" of
        // bone "arm.left".
        var dot = address.LastIndexOf('.');
        if (dot < 0 || !Properties.TryGetValue(address[(dot + 1)..], out var channels))
        {
            throw spot.Problem($"a bone's name, a dot and one of {string.Join(", ", Properties.Keys)} is expected");
        }

        var name = address[..dot];
        var bone = BoneNamed(name, spot);
        if (spot.IsObject)
        {
            return ReadWave(animation, bone, channels, spot);
        }

        var keys = ReadKeys(spot, ease);
        for (var i = 0; i < channels.Length; i++)
        {
            // Each channel gets its own curve with the same times and eases: a "move" key of [3,
            // 4] gives 3 to X and 4 to Y.
            var values = keys.Select(key => new Keyframe(key.Time, ValueOf(key.Value, channels, name)[i], key.Ease)).ToArray();
            var curve = new Curve(values);
            // Shown and Picture take the last key reached, because a value between two pictures
            // would mean nothing.
            animation.Timelines.Add(
                (bone, channels[i], channels[i] < Channel.Shown ? time => curve.At(time) : curve.LastReached));
        }

        return keys[^1].Time;
    }

    private static List<(float Time, JsonSpot Value, Ease Ease)> ReadKeys(JsonSpot spot, Ease ease)
    {
        // A list whose first item is a list holds keys; anything else is one constant from time 0.
        // So [3, 4] is a fixed pair, and [[0, [3, 4]], [1, [5, 4]]] has two keys. The result is
        // never empty, which ReadTimeline relies on.
        if (spot.Items() is not [{ IsList: true }, ..] items)
        {
            return [(0, spot, ease)];
        }

        List<(float Time, JsonSpot Value, Ease Ease)> keys = [];
        foreach (var item in items)
        {
            var parts = item.Items();
            if (parts.Length is not (2 or 3))
            {
                throw item.Problem("[time, value] or [time, value, \"Ease\"] is expected");
            }

            // Equal times pass; only a step back or a negative first time is refused.
            if (parts[0].Number() < (keys.Count > 0 ? keys[^1].Time : 0))
            {
                throw item.Problem("the times must rise");
            }

            keys.Add((parts[0].Number(), parts[1], parts.Length == 3 ? parts[2].Ease(ease) : ease));
        }

        return keys;
    }

    /// <summary>
    /// Gives one number per channel, in the same order. The two named channels must come before the
    /// single-channel case, which would read them as plain numbers.
    /// </summary>
    private float[] ValueOf(JsonSpot value, Channel[] channels, string bone) => channels switch
    {
        [Channel.Shown] => [value.Flag() ? 1 : 0],
        [Channel.Picture] => [PictureNumber(value.Text(), value, bone)],
        [_] => [value.Number()],
        [_, _] => [value.Pair().X, value.Pair().Y],
        _ => [value.Color().R, value.Color().G, value.Color().B],
    };

    private float ReadWave(SkeletonAnimation animation, int bone, Channel[] channels, JsonSpot spot)
    {
        spot.AllowOnly("wave", "period", "phase", "around");
        var (period, phase) = (spot["period"].Number(), spot["phase"].Number(0));
        // Testing the first channel is enough, since "color" is the only property that begins with
        // Red.
        if (period <= 0 || channels[0] is Channel.Red or Channel.Shown or Channel.Picture)
        {
            throw spot.Problem("a wave needs a period above 0 and a property that is a number");
        }

        // The bone's name matters only for pictures, which were refused above.
        var heights = ValueOf(spot["wave"], channels, "");
        for (var i = 0; i < channels.Length; i++)
        {
            // Kept in a local because the timeline runs long after the loop, when i has moved on.
            var height = heights[i];
            // Without "around" the wave swings about the rest value, which is read now, so the
            // rest pose must be filled in beforehand.
            var middle = spot["around"].IsMissing ? data.RestPose[bone, channels[i]] : ValueOf(spot["around"], channels, "")[i];
            // Phase counts in turns. With wave 10, around 5, period 2 and phase 0, the value is 5
            // at 0 s, 15 at 0.5 s and -5 at 1.5 s.
            animation.Timelines.Add(
                (bone, channels[i], time => middle + height * MathF.Sin((time / period + phase) * MathF.Tau)));
        }

        // One full period, so that an animation made of a single wave ends where it began.
        return period;
    }
}
