/*
 * Registers the tile map and the blink, fire and burnt overlays with the container. The look is
 * loaded once and shared by the four factories, and BindView wraps each factory in a template that
 * adds the view to a new root.
 */
using Islewright.Engine.Graphics.Overlays;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Tools.Particles.Config;
using Islewright.World.Overlay;

namespace Islewright.World.Views.Tiles;

/// <summary>Builds the tile map and its three overlays.</summary>
public sealed class MapInstaller : Installer
{
    [Inject]
    private ContentLibrary Content { get; set; } = null!;

    [Inject]
    private IParticleSystemDatabase Materials { get; set; } = null!;

    public override void InstallBindings()
    {
        var look = MapLook.Load(Content);
        BindView(() => new TileMapView(look.ShadowAfterLayer, look.ShadowLayerOffset));
        // Each overlay draws one colour channel, alpha, green or red, so a channel changed here
        // must also change in the data it draws.
        BindView(() => new BlinkPixelBlocksView(look.Blink.CreateRenderer(ColorChannel.Alpha, Materials.PixelBlink)));
        BindView(() => new FirePixelBlocksView(look.Fire.CreateRenderer(ColorChannel.Green, Materials.PixelFire)));
        BindView(() => new BurntPixelBlocksView(look.Burnt.CreateRenderer(ColorChannel.Red, Materials.PixelBurnt)));
    }

    /// <summary>
    /// Binds the view by its interfaces and by its own type, and names the template after that
    /// type.
    /// </summary>
    private void BindView<TView>(Func<TView> create) where TView : Behaviour => Container.BindInterfacesAndSelf<TView>()
        .FromTemplate(new Template<TView>(typeof(TView).Name, root => root.Add(create())))
        .AtOnce();
}
