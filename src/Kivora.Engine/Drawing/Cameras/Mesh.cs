using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.Engine;

/// <summary>
/// Triangles to be shown by a <see cref="Mesh3D"/>: corners in its node's space, each with a normal, and a colour for
/// each corner or for each triangle; texture coordinates from (0, 0), the lower left of the picture, to (1, 1) are
/// optional. A triangle shows the side from which its corners run counter-clockwise. It never changes once made.
/// </summary>
/// <remarks>
/// As JSON: <c>{"positions": [x, y, z, ...], "normals": [...], "triangles": [a, b, c, ...]}</c> with either
/// <c>"colors"</c>, one for each corner, or <c>"faceColors"</c>, one for each triangle, written "#RRGGBB", and
/// optionally <c>"uvs": [u, v, ...]</c>.
/// </remarks>
public sealed class Mesh
{
    internal readonly Vector3[] Positions;
    internal readonly Vector3[] Normals;
    internal readonly int[] Corners;
    internal readonly Color[]? CornerColors;
    internal readonly Color[]? FaceColors;
    internal readonly Vector2[]? TextureCoordinates;

    /// <exception cref="ArgumentException">The lists do not fit together.</exception>
    public Mesh(
        Vector3[] positions,
        Vector3[] normals,
        int[] triangles,
        Color[]? colors = null,
        Color[]? faceColors = null,
        Vector2[]? textureCoordinates = null
    )
    {
        if (normals.Length != positions.Length)
            throw new ArgumentException($"{normals.Length} normals for {positions.Length} corners.");
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"{triangles.Length} corners do not make whole triangles.");
        if (triangles.FirstOrDefault(index => (uint)index >= (uint)positions.Length, -1) is var stray and >= 0)
            throw new ArgumentException($"A triangle names the corner {stray}, of {positions.Length}.");
        if ((colors is null) == (faceColors is null))
            throw new ArgumentException("A mesh has a colour for each corner or for each triangle, not both.");
        if (colors is not null && colors.Length != positions.Length)
            throw new ArgumentException($"{colors.Length} colours for {positions.Length} corners.");
        if (faceColors is not null && faceColors.Length != triangles.Length / 3)
            throw new ArgumentException($"{faceColors.Length} colours for {triangles.Length / 3} triangles.");
        if (textureCoordinates is not null && textureCoordinates.Length != positions.Length)
            throw new ArgumentException($"{textureCoordinates.Length} texture points for {positions.Length} corners.");

        (Positions, Normals, Corners) = (positions, normals, triangles);
        (CornerColors, FaceColors, TextureCoordinates) = (colors, faceColors, textureCoordinates);
        IsTranslucent = (colors ?? faceColors!).Any(color => color.A < 1);
        Reach = ReachOf(positions);
    }

    /// <summary>
    /// A mesh of the same triangles, colours and texture as another, with its corners moved, as a bent or morphed one
    /// is in every frame that it moves: what the other was checked for holds for it too.
    /// </summary>
    internal Mesh(Mesh shape, Vector3[] positions, Vector3[] normals)
    {
        (Positions, Normals, Corners) = (positions, normals, shape.Corners);
        (CornerColors, FaceColors, TextureCoordinates) = (
            shape.CornerColors,
            shape.FaceColors,
            shape.TextureCoordinates
        );
        IsTranslucent = shape.IsTranslucent;
        Reach = ReachOf(positions);
    }

    /// <summary>How far its farthest corner lies from its origin.</summary>
    internal float Reach { get; }

    public int TriangleCount => Corners.Length / 3;

    public bool HasTextureCoordinates => TextureCoordinates is not null;

    /// <summary>Whether any of its colours lets what lies behind show through.</summary>
    public bool IsTranslucent { get; }

    /// <summary>The distance of the farthest corner from the origin.</summary>
    private static float ReachOf(Vector3[] positions)
    {
        var reach = positions.Length == 0 ? 0 : positions[0].Length();
        foreach (var position in positions)
        {
            var length = position.Length();
            if (length > reach || float.IsNaN(reach))
                reach = length;
        }

        return reach;
    }

    /// <summary>Reads a mesh written as the remarks above say.</summary>
    /// <exception cref="InvalidDataException">The text is no such mesh; the message says what is wrong.</exception>
    public static Mesh FromJson(string json)
    {
        try
        {
            var root = JsonNode.Parse(json)!.AsObject();
            return new Mesh(
                Points3(root, "positions"),
                Points3(root, "normals"),
                [.. Numbers(root, "triangles").Select(number => (int)number)],
                Colors(root, "colors"),
                Colors(root, "faceColors"),
                root["uvs"] is null ? null : Points2(root, "uvs")
            );
        }
        catch (Exception failure)
            when (failure is JsonException or ArgumentException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"Not a mesh: {failure.Message}", failure);
        }
    }

    private static double[] Numbers(JsonObject root, string name) =>
        root[name]?.AsArray().Select(number => number!.GetValue<double>()).ToArray()
        ?? throw new InvalidDataException($"Not a mesh: \"{name}\" is missing.");

    private static Vector3[] Points3(JsonObject root, string name)
    {
        var numbers = Numbers(root, name);
        if (numbers.Length % 3 != 0)
            throw new InvalidDataException($"Not a mesh: \"{name}\" does not hold whole points.");
        return
        [
            .. Enumerable
                .Range(0, numbers.Length / 3)
                .Select(i => new Vector3((float)numbers[3 * i], (float)numbers[3 * i + 1], (float)numbers[3 * i + 2])),
        ];
    }

    private static Vector2[] Points2(JsonObject root, string name)
    {
        var numbers = Numbers(root, name);
        if (numbers.Length % 2 != 0)
            throw new InvalidDataException($"Not a mesh: \"{name}\" does not hold whole points.");
        return
        [
            .. Enumerable
                .Range(0, numbers.Length / 2)
                .Select(i => new Vector2((float)numbers[2 * i], (float)numbers[2 * i + 1])),
        ];
    }

    private static Color[]? Colors(JsonObject root, string name) =>
        root[name]?.AsArray().Select(text => Color.Parse(text!.GetValue<string>())).ToArray();
}
