using System.Numerics;
using System.Text.Json;

namespace Kivora.Packer.Tests;

public sealed class ModelTests
{
    public static TheoryData<string, Func<Model>> Parts =>
        new()
        {
            { "box", () => new Model().Box("#FF0000", new(1, 2, 3), Model.Pose(Vector3.Zero, aboutY: 30)) },
            { "wedge", () => new Model().Wedge("#FF0000", new(1, 1, 2), Model.Pose(new(0, -0.5f, 0))) },
            { "ramp", () => new Model().Wedge("#FF0000", new(1, 1, 2), Model.Pose(new(0, -0.3f, 0.5f)), ridge: 0) },
            { "cylinder", () => new Model().Cylinder("#FF0000", 1, 2, Model.Pose(new(0, -1, 0))) },
            { "cone", () => new Model().Cone("#FF0000", 1, 1, Model.Pose(new(0, -0.3f, 0))) },
            { "sphere", () => new Model().Sphere("#FF0000", 1, Model.Pose(Vector3.Zero)) },
        };

    // The app shows only the side from which a triangle's corners run counter-clockwise, and lights it by its normals.
    [Theory]
    [MemberData(nameof(Parts))]
    public void EveryFaceOfAPartShowsOutwardsAndItsNormalsAgree(string part, Func<Model> make)
    {
        var data = JsonSerializer.SerializeToElement(make().ToData());
        var points = Points(data, "positions");
        var normals = Points(data, "normals");
        var corners = data.GetProperty("triangles").EnumerateArray().Select(corner => corner.GetInt32()).ToArray();
        Assert.Equal(corners.Length / 3, data.GetProperty("faceColors").GetArrayLength());
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            var facing = Vector3.Cross(c - a, b - a);
            var outwards = (a + b + c) / 3;
            Assert.True(Vector3.Dot(facing, outwards) > 0, $"The {part}'s triangle {i / 3} faces inwards.");
            Assert.True(
                Vector3.Dot(normals[corners[i]], facing) > 0,
                $"The {part}'s triangle {i / 3} has a normal inwards."
            );
        }
    }

    private static Vector3[] Points(JsonElement data, string name)
    {
        var numbers = data.GetProperty(name).EnumerateArray().Select(number => (float)number.GetDouble()).ToArray();
        return
        [
            .. Enumerable
                .Range(0, numbers.Length / 3)
                .Select(i => new Vector3(numbers[3 * i], numbers[3 * i + 1], numbers[3 * i + 2])),
        ];
    }
}
