/*
 * Sets up scenes on a headless host, has its graphics compose them into a DrawList, and reads the
 * picture back from the quads and textures in that list. Nothing is rasterised: DrawnColors tells
 * the order of batches, Shown looks closely at a single quad, and ColorAt works out which texel
 * covers a point of the world. Many tests compose, change something and compose again, so that the
 * change has to reach a picture already drawn once. The particle tests step or run the host
 * instead and look at the particles themselves. Every test has its own host, camera and list.
 */
using System.Runtime.CompilerServices;
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Graphics.Overlays;
using Islewright.Engine.Graphics.Particles;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Tiles;
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Tests.Graphics;

public sealed class CompositorTests : IDisposable
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Green = new(0, 255, 0);
    private static readonly Color32 Blue = new(0, 0, 255);

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Filled afresh by every Compose, so quads and batches must be read before the next one.
    /// </summary>
    private readonly DrawList _list = new();
    private readonly Camera _camera;

    /// <summary>
    /// The camera looks at x 32, where the second chunk of a tilemap begins, so that tiles on both
    /// sides of the seam are in sight.
    /// </summary>
    public CompositorTests() => _camera = Place(32f, 0f).Add(new Camera { OrthographicSize = 11.3f });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sprites_are_drawn_by_layer_then_order_and_not_at_all_out_of_sight()
    {
        // The layer counts before the order: even at -9000 this one is drawn last, over the two on
        // the default layer.
        Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Red), SortingOrder = -9000, SortingLayer = SortingLayer.Clouds });
        Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Green), SortingOrder = 5 });
        Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Blue), SortingOrder = -5 });
        // Neither this one, far below the camera, nor the next, whose object is inactive, may add
        // a blue to the result.
        Place(32f, -9000f).Add(new SpriteRenderer { Sprite = Square(Blue) });
        Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Blue) }).Object.SetActive(false);

        Assert.Equal([Blue, Green, Red], DrawnColors());
    }

    [Fact]
    public void Sprites_follow_moves_of_their_parents_and_changes_of_order_between_frames()
    {
        var parent = Place(0f, -9000f);
        var red = parent.CreateChild("red").Add(new SpriteRenderer { Sprite = Square(Red), SortingOrder = 1 });
        var green = Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Green), SortingOrder = 2 });
        Assert.Equal([Green], DrawnColors());

        // Only the parent moves; the red sprite has to come into sight through it.
        parent.Position = new Vector3(32f, 0f, 0f);
        Assert.Equal([Red, Green], DrawnColors());

        red.SortingOrder = 3;
        Assert.Equal([Green, Red], DrawnColors());

        // Back in with a new serial, behind the blue one that came in between.
        green.Enabled = false;
        Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Blue), SortingOrder = 2 });
        green.Enabled = true;
        Assert.Equal([Blue, Green, Red], DrawnColors());

        red.Object.SetParent(null);
        parent.Position = new Vector3(0f, -9000f, 0f);
        red.Sprite = null;
        Assert.Equal([Blue, Green], DrawnColors());
    }

    [Fact]
    public void Sprites_that_all_trade_places_at_once_are_drawn_in_their_new_order()
    {
        var sprites = Enumerable.Range(0, 300)
            .Select(i => Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(new Color32(0, 0, (byte)i)), SortingOrder = i }))
            .ToArray();
        // This frame draws the old order, so that the reversal below happens between two frames.
        _host.Stage.Graphics.Compose(_list);

        foreach (var sprite in sprites)
            sprite.SortingOrder = -sprite.SortingOrder;

        // Sprite 299 now has the lowest order and is drawn first. Blue is a byte and wraps above
        // 255, on both sides alike: 299 gives 43.
        Assert.Equal(Enumerable.Range(0, 300).Select(i => (byte)(299 - i)), DrawnColors().Select(color => color.B));
    }

    [Fact]
    public void Sprites_that_stay_after_most_went_are_found_again_where_they_move_and_reorder()
    {
        var sprites = Enumerable.Range(0, 250)
            .Select(i => Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(new Color32(0, 0, (byte)i)), SortingOrder = i }))
            .ToArray();
        _host.Stage.Graphics.Compose(_list);

        // Enough go at once that the rest close up, in the middle of a frame's changes.
        var kept = sprites.Where((_, i) => i % 50 == 0).ToArray();
        foreach (var sprite in sprites.Except(kept))
            sprite.Object.Destroy();
        // Left are 0, 50, 100, 150 and 200. The first moves to the end with order 1000 and the
        // second goes out of sight, which leaves 100, 150, 200, 0.
        kept[0].SortingOrder = 1000;
        kept[1].Object.Position = new Vector3(32f, -9000f, 0f);

        Assert.Equal([100, 150, 200, 0], DrawnColors().Select(color => (int)color.B));
    }

    [Fact]
    public void Sprite_is_drawn_as_it_is_after_a_change_of_tint_flip_sprite_material_or_banner_colour()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var banner = BannerSprite(root);
            var renderer = Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Red) });
            var material = new Material("banner") { Color = new Color(0f, 0f, 1f) };
            var grey = new Color(0.5f, 0.5f, 0.5f);
            // A renderer whose colour was not set has a white tint.
            Assert.Equal((Red, new Color32(255, 255, 255), false), Shown());

            renderer.Color = grey;
            Assert.Equal((Red, (Color32)grey, false), Shown());

            renderer.FlipX = true;
            Assert.Equal((Red, (Color32)grey, true), Shown());

            (renderer.Sprite, renderer.Material) = (banner, material);
            Assert.Equal((Blue, (Color32)grey, true), Shown());

            // The renderer itself is not touched here, so the new colour must be noticed through
            // the material. The grey tint stays apart from it, in the quad and not in the texels.
            material.Color = new Color(1f, 0f, 0f);
            Assert.Equal((Red, (Color32)grey, true), Shown());
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Sprites_that_moved_and_went_are_let_go_by_a_host_that_never_draws()
    {
        var gone = MoveAndDestroySprites(500);

        // No frame has been composed up to here, so whatever noted the moves must have let go of
        // the sprites without one.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(gone, sprite => sprite.IsAlive);
        Assert.Equal([Red], DrawnColors());
    }

    [Fact]
    public void Fringe_of_a_higher_tile_reaches_into_the_next_chunk_and_leaves_with_it()
    {
        var grid = Place(0f, 0f).Add(new TileGrid()).Object;
        var high = grid.CreateChild("high").Add(new Tilemap { SortingOrder = 1 });
        var low = grid.CreateChild("low").Add(new Tilemap());
        low.SetTile(new Vector2Int(32, 0), new TileAsset(Square(Blue)));
        // Cells are centred on their coordinates: cell 32 begins at 31.5 and so covers 31.6.
        Assert.Equal(Blue, ColorAt(31.6f, 0f));

        high.SetTile(new Vector2Int(31, 0), new TileAsset(Square(Green, size: 12)));
        // The green square of 12 texels is wider than its cell and centred on 31. It reaches over
        // the blue tile at 31.6, but ends before 31.9.
        Assert.Equal([Green, Green, Blue], new[] { ColorAt(31f, 0f), ColorAt(31.6f, 0f), ColorAt(31.9f, 0f) });

        high.SetTile(new Vector2Int(31, 0), null);
        // Taking the tile away must also clear the part that lay in the neighbouring chunk, where
        // the blue one shows again.
        Assert.Equal([null, Blue], new[] { ColorAt(31f, 0f), ColorAt(31.6f, 0f) });
    }

    [Fact]
    public void Tiles_changed_in_far_corners_of_a_chunk_show_and_leave_the_middle_as_it_was()
    {
        // From the middle of the chunk, a size of 20 sees 20 units up and down, which takes in
        // rows 0 to 31.
        _camera.Object.Position = new Vector3(16f, 16f, 0f);
        _camera.OrthographicSize = 20f;
        var layer = Place(0f, 0f).Add(new TileGrid()).Object.Add(new Tilemap());
        layer.SetTile(new Vector2Int(16, 16), new TileAsset(Square(Blue)));
        Assert.Equal(Blue, ColorAt(16f, 16f));

        layer.SetTile(new Vector2Int(0, 0), new TileAsset(Square(Red)));
        layer.SetTile(new Vector2Int(31, 31), new TileAsset(Square(Green)));
        // Both corners changed within one frame, with the blue tile between them; it must survive
        // however their areas are updated.
        Assert.Equal([Red, Green, Blue], new[] { ColorAt(0f, 0f), ColorAt(31f, 31f), ColorAt(16f, 16f) });
    }

    [Fact]
    public void A_cleared_map_filled_again_in_other_chunks_shows_none_of_its_old_tiles()
    {
        var layer = Place(0f, 0f).Add(new TileGrid()).Object.Add(new Tilemap());
        layer.SetTile(new Vector2Int(1, 0), new TileAsset(Square(Red)));
        layer.SetTile(new Vector2Int(32, 0), new TileAsset(Square(Green)));
        // Draws the first two chunks, so that there is an old picture that could linger after the
        // clearing.
        Assert.Equal(Green, ColorAt(32f, 0f));

        // The emptied cells of the first two chunks come back for the next two, in either order.
        layer.ClearAllTiles();
        var blue = new TileAsset(Square(Blue));
        layer.SetTile(new Vector2Int(33, 0), blue);
        layer.SetTile(new Vector2Int(64, 0), blue);

        // Cells 33 and 65 have the same place in their chunks as the old red tile at 1, and 32 and
        // 64 the same as the old green one at 32. A leftover would therefore turn up at 65 or 32.
        Assert.Equal([null, null, blue, null, blue], new[] { 1, 32, 33, 65, 64 }.Select(x => layer.GetTile(new Vector2Int(x, 0))));
        Assert.Equal([null, Blue], new[] { ColorAt(32f, 0f), ColorAt(33f, 0f) });
    }

    [Fact]
    public void Chunks_meet_on_a_whole_pixel_at_an_odd_zoom()
    {
        var layer = Place(0f, 0f).Add(new TileGrid()).Object.Add(new Tilemap());
        layer.SetTile(new Vector2Int(31, 0), new TileAsset(Square(Blue)));
        layer.SetTile(new Vector2Int(32, 0), new TileAsset(Square(Blue)));

        _host.Stage.Graphics.Compose(_list);

        var (left, right) = (_list.Quads[0], _list.Quads[1]);
        // Only the right chunk's corner is rounded here, so the left one must itself end on a
        // whole pixel, the one nearest to where its neighbour begins. Otherwise a gap or an
        // overlap could show at the seam.
        Assert.Equal(Vector2.Round(right.Origin), left.Origin + left.Right);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(90f)]
    public void Overlay_follows_its_own_channel_of_the_texture_near_and_far(float cameraSize)
    {
        _camera.OrthographicSize = cameraSize;
        var texture = new Texture(40, 2);
        // With its middle at 19.5 and 0.5 and a scale of 40 by 2, the square puts texel (x, y)
        // right on world cell (x, y).
        var square = Place(19.5f, 0.5f);
        square.LocalScale = new Vector3(40f, 2f, 1f);
        square.Add(new ChannelOverlay(ColorChannel.Green, new Gradient([Blue, Red]), peak: 100)
        {
            Material = new Material("overlay") { MainTexture = texture },
        });

        (texture[32, 1], texture[30, 1]) = (new Color32(0, 100, 0, 0), new Color32(100, 0, 0, 100));
        // Cell 32 has green at the peak of 100 and takes the gradient's last colour, red. Cell 30
        // has only red and alpha, which an overlay of the green channel must pass over.
        Assert.Equal([Red, null], new[] { ColorAt(32f, 1f), ColorAt(30f, 1f) });

        texture[32, 1] = default;
        _host.Stage.Graphics.Compose(_list);
        // An empty cell yields no quad at all, not merely a transparent one.
        Assert.True(_list.Quads.IsEmpty);
    }

    [Fact]
    public void Overlay_catches_up_with_cells_changed_out_of_sight_and_with_a_new_texture()
    {
        var (texture, material) = (new Texture(80, 2), new Material("overlay"));
        material.MainTexture = texture;
        var square = Place(39.5f, 0.5f);
        square.LocalScale = new Vector3(80f, 2f, 1f);
        square.Add(new ChannelOverlay(ColorChannel.Red, new Gradient([Blue, Red]), peak: 100) { Material = material });

        // The one cell in sight, the other not yet.
        texture[40, 1] = texture[70, 1] = new Color32(100, 0, 0, 0);
        Assert.Equal(Red, ColorAt(40f, 1f));
        texture[70, 0] = new Color32(0, 100, 0, 0);
        _camera.Object.Position = new Vector3(70f, 0f, 0f);
        // Cell (70, 1) was written before the first frame and (70, 0) after it, both out of sight.
        // The second holds only green, so this overlay of the red channel leaves it bare.
        Assert.Equal([Red, null], new[] { ColorAt(70f, 1f), ColorAt(70f, 0f) });

        material.MainTexture = new Texture(80, 2);
        Assert.Null(ColorAt(70f, 1f));
    }

    [Fact]
    public void Flames_on_an_overlay_sit_and_flicker_alike_in_every_run()
    {
        _camera.OrthographicSize = 10f;
        var texture = new Texture(40, 2);
        var square = Place(19.5f, 0.5f);
        square.LocalScale = new Vector3(40f, 2f, 1f);
        // Each frame has a texture of its own, by which the flames are told from the overlay's
        // other quads and their frame is known.
        Texture[] frames = [.. new[] { Red, Green, Blue }.Select(color => Square(color).Texture)];
        square.Add(new ChannelOverlay(ColorChannel.Green, new Gradient([Blue, Red]), peak: 100)
        {
            Material = new Material("overlay") { MainTexture = texture },
            Frames = new([.. frames.Select(frame => new Sprite("flame", frame))]),
        });
        texture[30, 0] = texture[31, 1] = texture[33, 1] = new Color32(0, 100, 0, 0);

        _host.Stage.Graphics.Compose(_list);

        // Pinned, because a hash seeded anew in each process would move and recolour them from one run to the next.
        var flames = _list.Batches.ToArray().Where(batch => frames.Contains(batch.Texture))
            .SelectMany(batch => _list.Quads.Slice(batch.First, batch.Count).ToArray()
                .Select(quad => (Array.IndexOf(frames, batch.Texture), Vector2.Round(quad.Origin))));
        // Pairs of frame and rounded corner, in drawing order: 2 is blue, 0 red and 1 green. Any
        // change to how flames are placed, chosen or sorted shows up here.
        Assert.Equal([(2, new Vector2(596f, 387f)), (0, new Vector2(664f, 369f)), (1, new Vector2(545f, 346f))], flames);
    }

    [Fact]
    public void Thrown_particle_is_on_its_target_when_its_life_ends()
    {
        var settings = new ParticleSettings { Frames = new([Square(Red)]), GravityScale = 1f };
        var system = Place(0f, 0f).Add(new ParticleSystem(settings));
        // Half of gravity upwards cancels its pull over one second: -g/2 * 1 + g/2 * 1² = 0.
        // Sideways it covers 3 units, so it ends at (3, 0).
        system.Emit(Vector2.Zero, lifetime: 1f, new Vector2(3f, -ParticleSystem.Gravity / 2f));
        var particle = system.Particles[0];

        // Thirty steps make up the one second of life; the particle is still there at its very end
        // and goes with the next step.
        _host.Step(30);
        Assert.Equal(0f, Vector2.Distance(new Vector2(3f, 0f), system.PositionOf(particle)), 0.001f);
        _host.Step();
        Assert.True(system.Particles.IsEmpty);
    }

    [Fact]
    public void Particles_repeat_with_the_seed_and_leave_the_stage_generator_alone()
    {
        var settings = new ParticleSettings
        {
            Frames = new([Square(Red), Square(Blue)]),
            Burst = 6,
            Shape = EmitterShape.Circle,
            Speed = new(1f, 4f),
            Lifetime = new(1f, 3f),
        };

        Particle[] Burst(HeadlessHost host)
        {
            var system = host.Stage.Scenes.Create("burst").Add(new ParticleSystem(settings));
            system.Play();
            return system.Particles.ToArray();
        }

        using var twin = new HeadlessHost();
        var burst = Burst(_host);
        Assert.Equal(burst, Burst(twin));
        // Without some variety, the equality above would hold even if no randomness were used.
        Assert.True(burst.DistinctBy(particle => particle.Velocity).Count() > 1);
        // The stage's next value is still the first one of a generator seeded with 1, so the burst
        // has drawn nothing from it.
        Assert.Equal(new RandomGenerator(1).Value, _host.Stage.Random.Value);
    }

    [Fact]
    public void Played_particle_system_bursts_and_then_emits_at_its_rate_for_its_duration()
    {
        var settings = new ParticleSettings { Frames = new([Square(Red)]), Burst = 5, Rate = 10f, Lifetime = new(9f, 9f) };
        var system = Place(0f, 0f).Add(new ParticleSystem(settings));

        system.Play();
        system.Play();
        _host.Run(3f);

        // The second Play must not burst again: 5 at once and about 10 over time make 14 or 15,
        // where two bursts would give 5 more. Three seconds at the full rate would give some 35,
        // so emission ended earlier. A lifetime of 9 keeps every particle there to be counted.
        Assert.InRange(system.Particles.Length, 14, 15);
        Assert.False(system.IsPlaying);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the calling test's frame still holds a
    /// sprite when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] MoveAndDestroySprites(int count)
    {
        var sprites = Enumerable.Range(0, count).Select(_ => Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Blue) }));
        var gone = sprites.Select(sprite =>
        {
            sprite.Object.Position = new Vector3(33f, 0f, 0f);
            sprite.Object.Destroy();
            return new WeakReference(sprite);
        });
        Place(32f, 0f).Add(new SpriteRenderer { Sprite = Square(Red) });
        // The queries are lazy: only here are the sprites placed, moved and destroyed, one after
        // another and after the red one. Going through them a second time would make new sprites.
        return [.. gone];
    }

    private Color32[] DrawnColors()
    {
        _host.Stage.Graphics.Compose(_list);
        // One colour for each batch, so sprites must not share a texture, or neighbours would
        // count as one. Square keeps to this by making a new texture on each call.
        return [.. _list.Batches.ToArray().Select(batch => batch.Texture![0, 0])];
    }

    /// <summary>The texel in the middle of the one quad drawn, its tint, and whether it is mirrored.</summary>
    private (Color32 Texel, Color32 Tint, bool IsFlipped) Shown()
    {
        _host.Stage.Graphics.Compose(_list);
        var (batch, quad) = (Assert.Single(_list.Batches.ToArray()), _list.Quads[0]);
        // Taken from the quad's own texels, since a recoloured sprite can be a part of a larger
        // texture.
        var middle = quad.Texels.Center;
        return (batch.Texture![(int)middle.X, (int)middle.Y], quad.Color, quad.Right.X < 0f);
    }

    /// <summary>A square in the banner ramp, which a material with a colour recolours.</summary>
    private static Sprite BannerSprite(string root)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, "sprites")).FullName;
        // The letters in a sheet's rows are looked up in this palette. Here B is grey but belongs
        // to the banner ramp, which lets a material change it.
        File.WriteAllText(Path.Combine(folder, "palette.txt"), "B #808080 banner-2\n");
        File.WriteAllText(Path.Combine(folder, "banner.sprites"), "sprite square\n" + string.Join('\n', Enumerable.Repeat("BBBBBBBB", 8)));
        return new Islewright.Engine.Storage.ContentLibrary(root).Sprites.Get("square");
    }

    private static Sprite Square(Color32 color, int size = Sprite.TexelsPerUnit)
    {
        var texture = new Texture(size, size);
        texture.Pixels.Fill(color);
        return new Sprite("square", texture);
    }

    private SceneObject Place(float x, float y)
    {
        var placed = _host.Stage.Scenes.Create("object");
        placed.Position = new Vector3(x, y, 0f);
        return placed;
    }

    /// <summary>The topmost texel that the picture shows at a point of the world.</summary>
    private Color32? ColorAt(float x, float y)
    {
        _host.Stage.Graphics.Compose(_list);
        var point = _camera.WorldToScreen(new Vector3(x, y, 0f)).Xy();
        Color32? shown = null;
        foreach (var batch in _list.Batches)
        {
            foreach (var quad in _list.Quads.Slice(batch.First, batch.Count))
            {
                // Dividing by the sum of both sides works only for upright quads, where Right has
                // just an x and Up just a y. With origin (100, 200), sides (40, 0) and (0, -40)
                // and point (110, 190), the share is (0.25, 0.25), which is texel (2, 2) of 8 by
                // 8.
                var share = (point - quad.Origin) / (quad.Right + quad.Up);
                var texel = quad.Texels.Min + share * quad.Texels.Size;
                // Later quads lie on top, so the last hit wins; a clear texel leaves what is below
                // it.
                if (quad.Texels.Contains(texel) && batch.Texture![(int)texel.X, (int)texel.Y] is { A: > 0 } color)
                    shown = color;
            }
        }

        return shown;
    }
}
