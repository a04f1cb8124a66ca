/*
 * Renders small scenes offscreen and checks the colour at chosen points of the world. The
 * constructor sets up a camera, a floor and two scenes, of which the second has a space of its
 * own. A test adds slabs, calls Draw, and then AssertShows, which needs the picture that Draw has
 * stored. Materials are unlit, so a colour arrives as it was given unless a shadow, an outline or
 * blending changes it. Some tests also ask the stage for its list of draws, to see what is culled
 * or merged.
 */
using Harbourline.Desktop.Graphics;
using Harbourline.Engine.Rendering;
using SkiaSharp;

namespace Harbourline.Tests.Desktop;

/// <summary>Small scenes on a white floor, seen from straight above through the real renderer.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly HeadlessHost _host = new(new HeadlessOptions { ScreenSize = new(720, 720) });
    private readonly Stage _stage;
    /// <summary>
    /// The sun falls at 45 degrees towards positive x, so a shadow lands as far to that side as its
    /// slab is high. At half strength, black turns the white floor to a grey of 0.5.
    /// </summary>
    private readonly Camera _camera = new() { Lighting = new() { SunDirection = new(1, -1, 0), Shadow = new(0, 0, 0, 0.5f) } };
    private readonly Node _world = new();
    private readonly Node _elsewhere = new();
    private SKBitmap? _picture;

    public RendererTests()
    {
        _world.Add(new Node { LocalPosition = new(0, 30, 0), LocalRotation = Rotations.Euler(90, 0) }.With(_camera));
        // Lower than a slab at zero by just the thickness of a slab, so the two touch without
        // overlapping.
        Slab(new(0, -0.1f, 0), Color.White, side: 100);
        _stage = new Stage(_host.Machine);
        SceneDefinition[] scenes = [new("World", null, _ => _world), new("Yard", null, _ => _elsewhere) { Space = "Yard" }];
        _stage.Scenes.StartApplication(scenes, new());
        _stage.Scenes.Load("World");
        _stage.Scenes.Load("Yard");
        _stage.Step(0);
    }

    [Fact]
    public void Meshes_appear_where_the_camera_says_and_only_those_of_its_space()
    {
        Slab(new(5, 2, 7), Red);
        // Lies under the red slab and is added after it, so only a test of depth keeps red on top.
        Slab(new(5, 1, 7), Blue);
        Slab(new(-5, 1, 7), Blue, parent: _elsewhere);
        // An inactive node must not be drawn, although its mesh is in the right space.
        Slab(new(5, 1, -7), Blue).Node.Active = false;

        Draw();

        AssertShows(Red, new(5, 2, 7));
        AssertShows(Color.White, new(-5, 1, 7));
        AssertShows(Color.White, new(5, 1, -7));
    }

    [Fact]
    public void Shadows_do_not_darken_each_other_and_fall_in_from_outside_the_view()
    {
        // This shadow moves from x 0 to 4, and the next from -1 by 5 to 4 as well. Where both fall
        // the floor must still be 0.5; darkening it twice would give 0.25. The blue slab's goes
        // from -15 by 10 to -5, which is in view.
        Slab(new(0, 4, 0), Red).ShadowHeight = 0;
        Slab(new(-1, 5, 0), Red).ShadowHeight = 0;
        Slab(new(-15, 10, 6), Blue).ShadowHeight = 0;
        Slab(new(-15, 10, -6), Red);

        Draw();

        var shade = new Color(0.5f, 0.5f, 0.5f);
        AssertShows(shade, new(4, 0, 0));
        AssertShows(shade, new(-5, 0, 6));
        var inView = new List<MeshDraw>();
        _stage.Rendering.Collect(_camera, inView);
        Assert.Equal(4, inView.Count);
    }

    [Fact]
    public void An_outline_surrounds_its_mesh_while_it_is_switched_on()
    {
        var slab = Slab(Vector3.Zero, Red);
        (slab.IsOutlined, slab.OutlineColor) = (true, Blue);
        // The slab ends at x 1, so this point lies just outside its edge, where only an outline
        // can colour it.
        var beside = new Vector3(1.05f, 0.1f, 0);

        Draw();
        AssertShows(Blue, beside);
        AssertShows(Red, Vector3.Zero);

        slab.IsOutlined = false;
        Draw();
        AssertShows(Color.White, beside);
    }

    [Fact]
    public void A_slanted_edge_is_smoothed_into_its_background()
    {
        Slab(Vector3.Zero, Red, side: 16).Node.LocalRotation = Rotations.Euler(0, 20);

        Draw();

        // Without smoothing, each pixel of an unlit red slab on white would be either red or white.
        var blends = 0;
        for (var y = 0; y < _picture!.Height; y++)
        {
            // Green is 0 on the slab and 1 on the floor, so a value well between the two is a
            // mixture.
            for (var x = 0; x < _picture.Width; x++)
                blends += ((SKColorF)_picture.GetPixel(x, y)).Green is > 0.15f and < 0.85f ? 1 : 0;
        }

        Assert.True(blends > 1000, $"Only {blends} pixels blend the edge into the floor");
        AssertShows(Red, Vector3.Zero);
    }

    [Fact]
    public void Transparent_meshes_blend_from_far_to_near()
    {
        // The near slab is made first, so drawing in order of creation would be wrong. Blue over
        // white gives (0.5, 0.5, 1), and red over that (0.75, 0.25, 0.5). The other way round it
        // would be (0.5, 0.25, 0.75).
        foreach (var slab in new[] { Slab(new(0, 2, 0), Red.WithAlpha(0.5f)), Slab(new(0, 1, 0), Blue.WithAlpha(0.5f)) })
        {
            // A flat disc puts one layer of colour on a pixel, which the expected mixture relies
            // on.
            slab.Mesh = new MeshBuilder().Disc(Vector3.Zero, 1, Color.White).Build();
            slab.Material = slab.Material with { IsTransparent = true };
        }

        Draw();

        AssertShows(new(0.75f, 0.25f, 0.5f), Vector3.Zero);
    }

    [Fact]
    public void Meshes_that_stand_still_are_drawn_together_and_a_change_shows_in_the_frame_it_happens()
    {
        var slabs = new[] { Slab(new(2, 1, 2), Red), Slab(new(5, 1, 2), Red), Slab(new(8, 1, 2), Red) };
        Slab(new(5, 1, 8), Blue);
        var draws = new List<MeshDraw>();
        for (var frame = 0; frame < 5; frame++)
            _stage.Rendering.Collect(_camera, draws);

        // One draw for the floor, one for the three red slabs together and one for the blue. The
        // count also shows that Collect does not pile up the draws of all five frames in the list.
        Assert.Equal(3, draws.Count);
        Draw();
        AssertShows(Red, new(2, 1, 2));
        AssertShows(Red, new(8, 1, 2));
        AssertShows(Blue, new(5, 1, 8));

        // Both slabs were drawn as part of a group until now. Each must leave it at once, and the
        // middle one must stay where it is.
        slabs[0].Material = slabs[0].Material with { Color = Blue };
        slabs[2].Node.LocalPosition = new(8, 1, -4);
        Draw();
        AssertShows(Blue, new(2, 1, 2));
        AssertShows(Red, new(5, 1, 2));
        AssertShows(Color.White, new(8, 1, 2));
        AssertShows(Red, new(8, 1, -4));
    }

    [Fact]
    public void Every_shipped_shader_compiles_and_a_missing_one_costs_one_line()
    {
        var shaders = Directory.EnumerateFiles(_stage.Content.PathOf(""), "*.glsl", SearchOption.AllDirectories);
        foreach (var name in shaders.Select(Path.GetFileNameWithoutExtension))
            Slab(new(5, 1, 5), Blue).Material = new(Blue) { Shader = name };
        // Two slabs share the missing shader, yet one error is allowed in all, which also means
        // that no shipped shader may cause any. The slabs still have to appear in their own
        // colour.
        Slab(Vector3.Zero, Red).Material = Slab(new(0, 1, 0), Red).Material = new(Red) { Shader = "absent", IsLit = false };

        Draw();

        Assert.StartsWith("content/shaders/absent.glsl is broken", Assert.Single(_host.Errors).Message);
        AssertShows(Red, Vector3.Zero);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _stage.Dispose();
    }

    /// <summary>
    /// The mesh is white, so that the colour comes from the material alone. Without a parent the
    /// slab joins the world that the camera sees.
    /// </summary>
    private MeshRenderer Slab(Vector3 foot, Color color, float side = 2, Node? parent = null)
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new(side, 0.1f, side), Color.White).Build();
        var node = (parent ?? _world).Add(new Node { LocalPosition = foot });
        return node.AddComponent(new MeshRenderer(mesh, new(color) { IsLit = false }));
    }

    // Twice, because the second frame starts from whatever state the first one left behind.
    private void Draw()
    {
        using var renderer = new OffscreenRenderer();
        renderer.Draw(_stage);
        _picture = renderer.Capture(_stage);
    }

    private void AssertShows(Color expected, Vector3 point)
    {
        var onScreen = _camera.WorldToScreen(point)!.Value;
        // Screen points count upwards from the bottom, and rows of the bitmap downwards from the
        // top. A point that the camera cannot place has no value and throws in the line before.
        var seen = (SKColorF)_picture!.GetPixel((int)onScreen.X, (int)(_picture.Height - onScreen.Y));
        var difference = Vector3.Distance(new(expected.R, expected.G, expected.B), new(seen.Red, seen.Green, seen.Blue));
        // The limit allows for rounding: 0.02 is about 5 steps out of 255.
        Assert.True(difference < 0.02f, $"Expected {expected} at {point}, but saw {seen}");
    }
}
