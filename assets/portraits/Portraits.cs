/*
 * Builds one round portrait for each entry of the face table and hands it to the pack under a
 * numbered name. The generator method layers a gradient disc, a pale disc and a library drawing,
 * in that order, since later shapes cover earlier ones.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the profile pictures. Profiles store a picture's number, so new ones go at the end.</summary>
static class Portraits
{
    const int Size = 320;
    /// <summary>
    /// 160, used both as centre and as radius, so the ground disc touches all four edges and leaves
    /// the corners empty.
    /// </summary>
    const double Middle = Size / 2.0;

    const string Sky = "#6DB8FF",
        Mint = "#5FD08A",
        Sun = "#FFC83D",
        Coral = "#FF8A7E",
        Violet = "#A58CFF",
        Teal = "#4CCFD6";

    static readonly (string Face, string Ground)[] Faces =
    [
        ("fox", Teal),
        ("panda", Mint),
        ("lion", Sky),
        ("rabbit-face", Coral),
        ("frog", Sun),
        ("unicorn", Violet),
        ("dog-face", Sky),
        ("cat-face", Violet),
        ("monkey-face", Mint),
        ("tiger-face", Teal),
        ("koala", Sun),
        ("bear", Coral),
        ("pig-face", Mint),
        ("owl", Sun),
        ("penguin", Coral),
        ("hamster", Sky),
        ("dragon-face", Violet),
        ("cow-face", Teal),
        ("robot", Sun),
        ("octopus", Teal),
        ("mouse-face", Coral),
        ("wolf", Mint),
        ("front-facing-baby-chick", Sky),
        ("polar-bear", Violet),
    ];

    [Generator]
    static void Draw(Pack pack)
    {
        foreach (var (index, (face, ground)) in Faces.Index())
        {
            var svg = new Svg(Size, Size);
            svg.Circle(Middle, Middle, Middle, svg.Gradient(Svg.Lighter(ground, 0.35), ground));
            svg.Circle(Middle, Middle, 132, "#FFFFFF").Opacity(0.25);
            svg.Place("lib:" + face, Middle, Middle, 228);
            // The index starts at 0 and the names at 1: fox becomes avatars/1.png, polar-bear
            // avatars/24.png. Removing an entry renumbers those after it.
            pack.RemotePicture($"avatars/{index + 1}.png", svg);
        }
    }
}
