using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Draws a small 3D stage off the screen in a world of its own, flat and smooth, lit, hazy and bent, with and without
/// depth, so that the code that works out and fills triangles is compiled before a game needs it: left to a game's
/// first 3D frame, that takes some 30 ms.
/// </summary>
public static class ViewRehearsal
{
    private const int Width = 108;
    private const int Height = 192;

    /// <summary>Call it on a thread on which no other world runs.</summary>
    public static void Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType));
        Run(surface);
    }

    /// <summary>Draws the rehearsal onto a surface of at least its size, whose last picture it leaves there.</summary>
    internal static void Run(SKSurface surface)
    {
        using var world = new World();
        var stage = world.Root.Add(new Node("Stage")).Attach<Stage3D>();
        var camera = world
            .Root.Add(new Node("View").Fill())
            .Attach(
                new Camera3D
                {
                    Eye = new(0, 1, -6),
                    Curvature = new(0.001f, 0.002f, 0),
                    FogColor = Color.White,
                    FogStart = 4,
                    DrawDistance = 20,
                }
            );
        camera.Stage = stage;
        stage.Node.Add(new Node("Ground")).Attach(new Mesh3D { Mesh = Ground(), Beneath = true });
        stage
            .Node.Add(new Node("Flat") { LocalPosition3 = new(-1, 0, 1) })
            .Attach(new Mesh3D { Mesh = Cube(flat: true) });
        stage
            .Node.Add(new Node("Smooth") { LocalPosition3 = new(1, 0, 2) })
            .Attach(
                new Mesh3D
                {
                    Mesh = Cube(flat: false),
                    Shading = Shading.Smooth,
                    Shine = 0.5f,
                }
            );

        var viewport = SKRectI.Create(Width, Height);
        foreach (var depthTested in (ReadOnlySpan<bool>)[false, true])
        {
            stage.DepthTested = depthTested;
            world.Step(world.Time.FixedStep);
            world.Renderer.Draw(surface.Canvas, viewport);
            camera.Eye += new Vector3(0.1f, 0, 0.1f);
            world.Step(world.Time.FixedStep);
            world.Renderer.DrawChanges(surface.Canvas, viewport);
        }

        // A view that slides, as with a board coming in, moves the triangles that it has.
        camera.Node.AnchoredPosition += new Vector2(4, 0);
        world.Step(world.Time.FixedStep);
        world.Renderer.DrawChanges(surface.Canvas, viewport);
    }

    /// <summary>A square lying flat under the cubes, half of it see-through.</summary>
    private static Mesh Ground()
    {
        Vector3[] corners = [new(-2, -1, -2), new(2, -1, -2), new(2, -1, 2), new(-2, -1, 2)];
        var up = Enumerable.Repeat(Vector3.UnitY, 4).ToArray();
        return new Mesh(corners, up, [0, 2, 1, 0, 3, 2], faceColors: [Color.White, Color.White.WithAlpha(0.5f)]);
    }

    /// <summary>A cube of half a unit, its corners shared by its faces.</summary>
    private static Mesh Cube(bool flat)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1) - new Vector3(0.5f);
        int[] triangles =
        [
            0,
            2,
            1,
            1,
            2,
            3,
            4,
            5,
            6,
            5,
            7,
            6,
            0,
            1,
            4,
            1,
            5,
            4,
            2,
            6,
            3,
            3,
            6,
            7,
            0,
            4,
            2,
            2,
            4,
            6,
            1,
            3,
            5,
            3,
            7,
            5,
        ];
        var normals = corners.Select(Vector3.Normalize).ToArray();
        return flat
            ? new Mesh(corners, normals, triangles, faceColors: [.. Enumerable.Repeat(Color.White, 12)])
            : new Mesh(corners, normals, triangles, colors: [.. Enumerable.Repeat(Color.White, 8)]);
    }
}
