namespace Islewright.World.Generation.Systems;

/// <summary>A step in making a new world, which a loaded world skips.</summary>
public abstract class AMapNotLoadedInitializeSystem(IMap map) : IInitializeSystem
{
    protected IMap Map => map;

    public void Initialize()
    {
        if (!map.IsLoaded)
            InitializeNotLoaded();
    }

    protected abstract void InitializeNotLoaded();
}
