/*
 * Describes each hair style by an outline for the fringe and up to three sketches, which get the
 * hair colour only when they are drawn, so one instance serves children of any colour. The child's
 * design calls Behind and OnTop in pieces of their own, while Lengths and Fringe are part of the
 * head piece. A part that is null draws nothing. ClothColor replaces the hair colour for the
 * fringe alone, as the headscarf needs.
 */
using static Kivora.Packer.Generators.Avatar.Hue;

namespace Kivora.Packer.Generators.Avatar;

/// <summary>
/// A hair style, drawn in a given colour. A hat hides what is <paramref name="Behind"/> and <paramref name="OnTop"/>;
/// the close-lying <paramref name="Fringe"/> and the <paramref name="Lengths"/> stay, so that nobody is bald under it.
/// </summary>
sealed record Hairdo(
    string Fringe,
    Action<Pen, string>? Behind = null,
    Action<Pen, string>? OnTop = null,
    Action<Pen, string>? Lengths = null,
    bool HasLashes = false,
    string? ClothColor = null
)
{
    /// <summary>
    /// The open start of a fringe, from the left temple over the top to (454, 310) on the right.
    /// Each outline below goes on from there along the brow, back to (146, 310), and closes; it has
    /// to begin with this part.
    /// </summary>
    const string Crown = "M146 310C128 200 190 136 300 136S472 200 454 310";
    const string Swept = Crown + "Q432 286 424 232Q384 250 340 214Q300 256 250 232Q214 246 182 236Q170 286 146 310Z";
    const string Parted = Crown + "Q424 246 350 226Q316 214 300 190Q284 214 250 226Q176 246 146 310Z";
    const string Straight = Crown + "Q432 290 426 244Q380 236 352 240L342 214 334 240Q250 234 174 244Q168 290 146 310Z";
    const string Cropped = Crown + "Q434 290 428 246Q420 216 380 214H220Q180 216 172 246Q166 290 146 310Z";
    const string Curled =
        Crown
        + "Q428 296 426 252Q392 256 384 226Q354 246 328 218Q300 242 272 218Q246 246 216 226Q208 256 174 252Q172 296 146 310Z";

    /// <summary>
    /// The tuft is a little lighter than the hair, or it would not stand out from the fringe
    /// beneath it.
    /// </summary>
    public static Hairdo Tousled { get; } =
        new(
            Swept,
            OnTop: (pen, hair) =>
                pen.Flat(
                    "M236 152Q236 116 268 100Q266 120 280 128Q296 92 342 92Q324 110 330 130Q356 116 384 128Q366 136 368 156Z",
                    Svg.Lighter(hair, 0.13)
                )
        );

    /// <summary>
    /// The spikes rise to y 82, well above the crown's top at 136, and the head covers their base.
    /// Under a hat they vanish and the cropped fringe remains.
    /// </summary>
    public static Hairdo Spiky { get; } =
        new(
            Cropped,
            Behind: (pen, hair) =>
                pen.Form(
                    "M150 240 132 170 180 172 178 116 232 134 254 82 300 122 346 82 368 134 422 116 420 172 468 170 450 240Z",
                    Svg.Lighter(hair, 0.08)
                )
        );

    /// <summary>
    /// Eleven balls fan out from -105 to 105 degrees round (300, 262). At a distance of 144 a step
    /// of 21 degrees moves them by about 52, which is also their radius, so they overlap without
    /// gaps.
    /// </summary>
    public static Hairdo Curls { get; } =
        new(
            Curled,
            Behind: (pen, hair) =>
                pen.Times(11, i => pen.Turned(i * 21 - 105, 300, 262, curl => curl.Ball(300, 118, 52, hair)))
        );

    /// <summary>
    /// The hair bands ignore the hair colour and stay pink.
    /// </summary>
    public static Hairdo Puffs { get; } =
        new(
            Parted,
            Behind: (pen, hair) => pen.Both(side => side.Ball(152, 152, 72, hair)),
            OnTop: (pen, _) => pen.Both(side => side.Line("M166 196Q176 168 206 156", Pink, 20)),
            HasLashes: true
        );

    /// <summary>
    /// The bun reaches down to y 164, behind the crown, so that it looks attached.
    /// </summary>
    public static Hairdo Bun { get; } =
        new(
            Swept,
            Behind: (pen, hair) => pen.Ball(300, 104, 60, hair),
            OnTop: (pen, _) => pen.Line("M258 142Q300 126 342 142", Teal, 20),
            HasLashes: true
        );

    /// <summary>
    /// The lengths are one closed shape across the whole head. This works because the head piece
    /// draws them first and the face then covers the middle.
    /// </summary>
    public static Hairdo Bob { get; } =
        new(
            Straight,
            OnTop: (pen, _) => pen.Flower(410, 204, 32, White),
            Lengths: (pen, hair) =>
                pen.Form(
                    "M146 240Q104 330 118 400Q128 444 200 436H400Q472 444 482 400Q496 330 454 240Z",
                    Shade(hair, 0.12)
                ),
            HasLashes: true
        );

    /// <summary>
    /// Each braid is four balls that go down and outwards while they shrink: from (146, 352) with
    /// radius 30 to (119, 454) with radius 24. The tuft and its yellow band follow, at the end of
    /// the last ball, so a change to the steps has to move them too.
    /// </summary>
    public static Hairdo Braids { get; } =
        new(
            Parted,
            Lengths: (pen, hair) =>
                pen.Both(side =>
                    side.Times(4, i => side.Ball(146 - i * 9, 352 + i * 34, 30 - i * 2, hair))
                        .Form("M116 476Q88 510 106 536Q142 516 116 476Z", hair)
                        .Line("M102 476 130 482", Yellow, 15)
                ),
            HasLashes: true
        );

    /// <summary>
    /// The hair is split between a darker bar behind the body and locks beside the face. A hat
    /// takes away the bar and the ribbon, but the locks stay.
    /// </summary>
    public static Hairdo Long { get; } =
        new(
            Parted,
            Behind: (pen, hair) => pen.Bar(160, 300, 280, 230, Shade(hair, 0.3), 60),
            OnTop: (pen, _) => pen.Picture("ribbon", 404, 176, 100),
            Lengths: (pen, hair) =>
                pen.Both(side =>
                    side.Form(
                        "M150 230Q104 310 116 390Q96 450 124 500Q150 536 192 506Q172 460 200 400Z",
                        Shade(hair, 0.1)
                    )
                ),
            HasLashes: true
        );

    /// <summary>A headscarf, in place of hair.</summary>
    public static Hairdo Scarf { get; } =
        new(
            "M120 310C110 190 190 130 300 130S490 190 480 310C478 420 400 478 300 478S122 420 120 310Z"
                + "M166 316C166 392 226 436 300 436S434 392 434 316Q430 230 300 200Q170 230 166 316Z",
            OnTop: (pen, _) => pen.Flower(420, 220, 30, White),
            HasLashes: true,
            ClothColor: Purple
        );
}
