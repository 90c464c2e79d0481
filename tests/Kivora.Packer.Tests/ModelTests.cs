/*
 * Checks the triangle data of the model builder's parts: that faces and normals point outwards,
 * and that the compact form with shared corners describes the same triangles as the plain one. The
 * models are serialized to JSON first and read back through `Points` and `Corners`, so the tests
 * see the data as it is written. `Parts` supplies the shapes to both theories, while the ring has
 * a test of its own.
 */
using System.Numerics;
using System.Text.Json;

namespace Kivora.Packer.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// Each entry is a function, so every call builds a fresh model. The poses move several parts
    /// down so that the origin lies inside them, because the test for outward faces measures from
    /// there; a new part has to be placed likewise. The "round box" is a limit case, with a radius
    /// of half its side.
    /// </summary>
    public static TheoryData<string, Func<Model>> Parts =>
        new()
        {
            { "box", () => new Model().Box("#FF0000", new(1, 2, 3), Model.Pose(Vector3.Zero, aboutY: 30)) },
            { "wedge", () => new Model().Wedge("#FF0000", new(1, 1, 2), Model.Pose(new(0, -0.5f, 0))) },
            { "ramp", () => new Model().Wedge("#FF0000", new(1, 1, 2), Model.Pose(new(0, -0.3f, 0.5f)), ridge: 0) },
            { "cylinder", () => new Model().Cylinder("#FF0000", 1, 2, Model.Pose(new(0, -1, 0))) },
            { "cone", () => new Model().Cone("#FF0000", 1, 1, Model.Pose(new(0, -0.3f, 0))) },
            { "sphere", () => new Model().Sphere("#FF0000", 1, Model.Pose(Vector3.Zero)) },
            {
                "ellipsoid",
                () => new Model().Ellipsoid("#FF0000", new(1, 0.3f, 2), Model.Pose(Vector3.Zero, aboutX: 20))
            },
            { "bowl", () => new Model().Ellipsoid("#FF0000", new(1, 1, 2), Model.Pose(Vector3.Zero), ringsShown: 3) },
            {
                "turned form",
                () =>
                    new Model().Lathe(
                        "#FF0000",
                        [new(0, -1), new(1, -0.6f), new(1, 0.4f), new(0.6f, 0.8f), new(0, 1)],
                        Model.Pose(Vector3.Zero),
                        segments: 9
                    )
            },
            {
                "creased turned form",
                () =>
                    new Model().Lathe(
                        "#FF0000",
                        [new(0, -1), new(1, -1), new(1, -1), new(1, 1), new(1, 1), new(0, 1)],
                        Model.Pose(Vector3.Zero)
                    )
            },
            {
                "rounded box",
                () => new Model().RoundedBox("#FF0000", new(1, 2, 3), 0.3f, Model.Pose(Vector3.Zero, aboutY: 30))
            },
            { "round box", () => new Model().RoundedBox("#FF0000", new(1, 1, 1), 0.5f, Model.Pose(Vector3.Zero)) },
            {
                "puffed star",
                () =>
                    new Model().Puffed(
                        "#FF0000",
                        [
                            .. Enumerable
                                .Range(0, 10)
                                .Select(i =>
                                    new Vector2(MathF.Cos(i * MathF.PI / 5), MathF.Sin(i * MathF.PI / 5))
                                    * (i % 2 == 0 ? 1 : 0.45f)
                                ),
                        ],
                        0.4f,
                        0.15f,
                        Model.Pose(new(0, -0.2f, 0))
                    )
            },
        };

    // A ring is no solid round its middle: its inner side faces the middle. Each face's normals must agree with it.
    [Fact]
    public void EveryFaceOfARingShowsOutwardsFromItsTube()
    {
        var data = JsonSerializer.SerializeToElement(
            new Model().Torus("#FF0000", 1, 0.3f, Model.Pose(Vector3.Zero), segments: 12, sides: 8).ToData()
        );
        var (points, corners) = (Points(data, "positions"), Corners(data));
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            var middle = (a + b + c) / 3;
            // The nearest point on the circle through the middle of the tube. Normalizing is
            // enough because that circle lies flat around Y with radius 1. A face near (0.7, 0, 0)
            // gives (1, 0, 0), so outwards from it is towards the hole.
            var tube = Vector3.Normalize(middle with { Y = 0 });
            // The order of the cross product matters: with b - a first its sign turns and every
            // correct face would fail.
            Assert.True(
                Vector3.Dot(Vector3.Cross(c - a, b - a), middle - tube) > 0,
                $"The ring's triangle {i / 3} faces into its tube."
            );
        }
    }

    // A model drawn many times writes a corner once where its triangles share it, and the same triangles.
    [Theory]
    [MemberData(nameof(Parts))]
    public void TheSharedCornersGiveTheSameTrianglesAsTheirOwn(string part, Func<Model> make)
    {
        // The part is built twice, so neither form can be affected by the making of the other.
        var (own, shared) = (
            JsonSerializer.SerializeToElement(make().ToData(2)),
            JsonSerializer.SerializeToElement(make().ToSharedData(2))
        );
        var (ownPoints, ownCorners) = (Points(own, "positions"), Corners(own));
        var (sharedPoints, sharedCorners) = (Points(shared, "positions"), Corners(shared));
        var (ownNormals, sharedNormals) = (Points(own, "normals"), Points(shared, "normals"));

        Assert.Equal(ownCorners.Length, sharedCorners.Length);
        // The corner numbers themselves differ between the two forms, so the comparison follows
        // each one to its point and normal. Both must match exactly, which means that a corner can
        // be shared only where its normal is the same too.
        for (var i = 0; i < ownCorners.Length; i++)
        {
            Assert.Equal(ownPoints[ownCorners[i]], sharedPoints[sharedCorners[i]]);
            Assert.Equal(ownNormals[ownCorners[i]], sharedNormals[sharedCorners[i]]);
        }
        Assert.Equal(own.GetProperty("faceColors").GetArrayLength(), shared.GetProperty("faceColors").GetArrayLength());
        // These parts are smooth, so neighbouring triangles agree on their normals and more than
        // half of the corners must go. Parts with sharp edges keep separate corners along them and
        // are not held to this.
        if (part is "sphere" or "ellipsoid" or "turned form")
            Assert.True(
                sharedPoints.Length * 2 < ownPoints.Length,
                $"The {part} keeps {sharedPoints.Length} of {ownPoints.Length} corners."
            );
    }

    private static int[] Corners(JsonElement data) =>
        [.. data.GetProperty("triangles").EnumerateArray().Select(corner => corner.GetInt32())];

    // The app shows only the side from which a triangle's corners run counter-clockwise, and lights it by its normals.
    [Theory]
    [MemberData(nameof(Parts))]
    public void EveryFaceOfAPartShowsOutwardsAndItsNormalsAgree(string part, Func<Model> make)
    {
        var data = JsonSerializer.SerializeToElement(make().ToData());
        var points = Points(data, "positions");
        var normals = Points(data, "normals");
        var corners = data.GetProperty("triangles").EnumerateArray().Select(corner => corner.GetInt32()).ToArray();
        // One colour is stored for each triangle, not for each corner.
        Assert.Equal(corners.Length / 3, data.GetProperty("faceColors").GetArrayLength());
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            var facing = Vector3.Cross(c - a, b - a);
            // The middle of the face, taken as a direction from the origin, which is outwards only
            // because the origin lies inside the part.
            var outwards = (a + b + c) / 3;
            Assert.True(Vector3.Dot(facing, outwards) > 0, $"The {part}'s triangle {i / 3} faces inwards.");
            // Compares the normal at the triangle's first corner with the side that the order of
            // its corners gives. If they disagreed, the face would be shown but lit as if from
            // behind.
            Assert.True(
                Vector3.Dot(normals[corners[i]], facing) > 0,
                $"The {part}'s triangle {i / 3} has a normal inwards."
            );
        }
    }

    private static Vector3[] Points(JsonElement data, string name)
    {
        // The numbers lie in one flat list, x, y and z in turn, so nine of them make three points
        // and point i starts at 3 * i.
        var numbers = data.GetProperty(name).EnumerateArray().Select(number => (float)number.GetDouble()).ToArray();
        return
        [
            .. Enumerable
                .Range(0, numbers.Length / 3)
                .Select(i => new Vector3(numbers[3 * i], numbers[3 * i + 1], numbers[3 * i + 2])),
        ];
    }
}
