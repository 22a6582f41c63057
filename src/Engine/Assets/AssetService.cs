using System.Reflection;

namespace Morvane.Engine;

/// <summary>A world's shipped resources, its open bundles and the builders that template files can name.</summary>
internal sealed class AssetService : WorldService
{
    private bool collectionIsDue;

    public AssetStore Shipped { get; } = new FolderStore(World.Host.App.ResourcesFolder);

    public List<ZipStore> OpenBundles { get; } = [];

    private Dictionary<string, MethodInfo> Builders => field ??= World.Catalog.StaticMethodsMarked<TemplateBuilderAttribute>()
        .ToDictionary(found => found.Mark.Name, found => found.Method);

    public Func<TemplateData, SceneObject>? FindBuilder(string name) =>
        Builders.GetValueOrDefault(name)?.CreateDelegate<Func<TemplateData, SceneObject>>();

    public void UnloadUnused()
    {
        foreach (var store in OpenBundles.Append(Shipped))
        {
            collectionIsDue |= store.Release();
        }
    }

    public void Close(ZipStore bundle)
    {
        if (OpenBundles.Remove(bundle))
        {
            collectionIsDue |= bundle.Release();
            bundle.Dispose();
        }
    }

    // The collector cannot see how large a decoded picture is, so left alone it would come far too late. It is called at the
    // end of the frame, when the objects that were destroyed alongside the request are gone.
    protected internal override void Update()
    {
        if (collectionIsDue)
        {
            collectionIsDue = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    protected internal override void Shutdown() => OpenBundles.ToList().ForEach(Close);
}
