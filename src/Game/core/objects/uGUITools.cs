using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Creates and destroys children.</summary>
public static class uGUITools
{
    /// <summary>An instance at the parent's origin, unrotated and at scale one. Without a parent it stays as built.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? AddChild(SceneObject? parent, Template? template, string name = "")
    {
        if (template is null)
        {
            return null;
        }

        var instance = Reset(template.Instantiate(parent.OrNull()));
        if (!string.IsNullOrEmpty(name))
        {
            instance.Name = name;
        }

        return instance;
    }

    /// <summary>Null when no shipped template has that path.</summary>
    public static SceneObject? AddChild(SceneObject? parent, string path, string name = "") =>
        AddChild(parent, Resources.Load<Template>(path), name);

    /// <summary>Null, with the reason in the log, when the template is missing or broken.</summary>
    public static SceneObject? AddChildFromAssetbundle(SceneObject? parent, string assetbundleName, string assetbundlePath)
    {
        var template = AssetBundleLoader.Load<Template>(assetbundleName, assetbundlePath, _skipError: true);
        if (template is null)
        {
            Log.Error($"The template \"{assetbundlePath}\" is missing, or its bundle \"{assetbundleName}\" is not loaded.");
        }

        try
        {
            return AddChild(parent, template);
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>An instance that keeps the place in the world that it was built with.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? AddChildOriginal(SceneObject? parent, Template? template)
    {
        var instance = template?.Instantiate();
        if (instance is not null && parent.IsAlive())
        {
            instance.Layer = null;
            instance.SetParent(parent, keepWorldPlacement: true);
        }

        return instance;
    }

    public static SceneObject? AddChildOriginal(SceneObject? parent, string path) =>
        AddChildOriginal(parent, Resources.Load<Template>(path));

    /// <summary>A copy of a live object, placed as <see cref="AddChild(SceneObject?, Template?, string)"/> would.</summary>
    public static SceneObject Clone(SceneObject original, SceneObject? parent) => Reset(original.Copy(parent.OrNull()));

    /// <summary>Unlike <see cref="SceneObject.Destroy"/>, this takes the object out of its parent at once.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (!obj.IsAlive())
        {
            return;
        }

        // Leaving a hidden parent must not wake it for its last frame.
        obj.IsActive = obj.IsActiveInWorld;
        obj.SetParent(null);
        obj.Destroy();
    }

    public static void Destroy(Component? obj) => obj?.Remove();

    public static void DestroyImmediate(SceneObject? obj) => obj?.Destroy();

    public static void DestroyChildren(this SceneObject t)
    {
        foreach (var child in t.Children.ToArray())
        {
            Destroy(child);
        }
    }

    public static void SetActive(SceneObject go, string _FindPath, bool _Active) => go.FindChild(_FindPath)?.IsActive = _Active;

    public static T AddMissingComponent<T>(this SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>Looks above the object only, never at the object itself.</summary>
    public static T? GetComponentInParents<T>(this SceneObject obj) where T : class => obj.Parent?.GetInParents<T>();

    public static T? GetParent<T>(SceneObject obj) where T : class => obj.Parent?.Get<T>();

    public static T[] FindActiveObject<T>() where T : class => [.. Scenes.FindComponents<T>()];

    /// <summary>Calls the method on every active object that has it.</summary>
    public static void Broadcast(string methodName, object? argument = null)
    {
        foreach (var receiver in Scenes.ActiveObjects().ToList())
        {
            receiver.Send(methodName, argument);
        }
    }

    /// <summary>Where the content must lie for a child at this local position to be at the viewport's origin.</summary>
    public static Vec2 GetSnapToPositionToBringChildIntoView(this ScrollArea scrollView, Vec2 childLocalPosition)
    {
        Layout.Flush();
        return -(childLocalPosition + scrollView.View.LocalPosition);
    }

    public static void ReplaceText(this Label text, string oldValue, string newValue) =>
        text.Text = text.Text.Replace(oldValue, newValue);

    private static SceneObject Reset(SceneObject instance)
    {
        if (instance.Parent is not null)
        {
            instance.SetLocalPosition(0, 0, 0);
            instance.SetLocalEulerAngles(0, 0, 0);
            instance.SetLocalScale(1, 1, 1);
        }

        return instance;
    }
}
