namespace Kivora.Packer.Generators;

/// <summary>The soft discs on which the onboarding shows each trainer's head, drawn from its model in front of them.</summary>
static class HeadBackdrops
{
    public static readonly string[] Colors = ["#FFD9E6", "#D6E8FF", "#FFE9C2", "#D9F5E1"];

    [Generator]
    static void Draw(Pack pack)
    {
        for (var i = 0; i < Colors.Length; i++)
            pack.Picture($"{i + 1}", Disc(Colors[i]));
    }

    public static string Disc(string color) =>
        $"""
            <svg viewBox="0 0 256 256">
              <circle cx="128" cy="128" r="122" fill="{color}"/>
              <ellipse cx="128" cy="212" rx="70" ry="14" fill="#23305A" opacity=".08"/>
              <circle cx="84" cy="70" r="26" fill="#FFFFFF" opacity=".55"/>
            </svg>
            """;
}
