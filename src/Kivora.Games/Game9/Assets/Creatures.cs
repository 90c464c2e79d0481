/*
 * Holds the markup of the hat-wearing figures, in coordinates of a 200 by 200 square. Game9Art
 * picks an entry of All and draws its Behind, its Body in the set's colour and pattern, its Front,
 * and last a hat moved to its Spot. What sits in Front therefore covers the pattern, and hex
 * colours there stay the same from set to set. Some figures have a body of their own; the others
 * come from InJumper, which shares one body and takes a head joined from the string helpers.
 */
namespace Kivora.Packer.Generators.LookAlikes;

/// <summary>The figures that wear a hat.</summary>
static class Creatures
{
    /// <summary>
    /// Position matters: LooksOf takes entry place / 2 at even places, so set 1 is entry 0, the owl
    /// of the icon and the how-to pictures. With the 15 entries of Things a round has 30 places,
    /// and six colours cover 180 sets, enough for the 179 drawn. Dropping one entry from both lists
    /// leaves 168, and pairs of figure and colour would repeat. This list must be as long as
    /// Things.All or one longer, or an index runs past an end.
    /// </summary>
    public static readonly Figure[] All =
    [
        Owl,
        InJumper("#B9793F", Ears("#B9793F", "#F0CDA0", 15) + Head("#C98A4E") + Muzzle("#F6DDB8") + Face(100, 78, 17)),
        Fish,
        Snail,
        InJumper("#FFA94D", CatEars + Head("#FFB866") + Whiskers + Muzzle("#FFE9CF") + Face(100, 78, 17)),
        Whale,
        Robot,
        InJumper("#5DBE4A", Ears("#74D05C", "#74D05C", 15) + Head("#74D05C") + Eye(66, 57) + Eye(134, 57) + Grin),
        Turtle,
        Octopus,
        InJumper("#F79BB4", PigEars + Head("#FFB6C9") + Face(100, 76, 18) + Snout),
        Bird,
        Dinosaur,
        InJumper(
            "#9FA9C4",
            Ears("#9FA9C4", "#FFC4D3", 22) + Head("#B8C1D8") + Whiskers + Muzzle("#E6EAF5") + Face(100, 78, 16)
        ),
        Elephant,
    ];

    /// <summary>
    /// This and the strings below must stay const. All is initialised when the type is, in textual
    /// order, so a static readonly string declared after it would still be null there and would
    /// vanish from the joined markup without an error.
    /// </summary>
    const string CatEars =
        """<path d="M60 76 56 36 88 54ZM140 76 144 36 112 54Z" fill="#FFC9C0" stroke="#FFA94D" stroke-width="7" stroke-linejoin="round"/>""";
    const string PigEars =
        """<path d="M62 78Q40 62 50 44 72 42 84 58ZM138 78Q160 62 150 44 128 42 116 58Z" fill="#F785A5"/>""";
    const string Snout =
        """<ellipse cx="100" cy="91" rx="16" ry="12" fill="#F785A5"/><path d="M94 89v4M106 89v4" stroke="#B8446A" stroke-width="5" stroke-linecap="round"/>""";
    const string Whiskers =
        """<path d="M66 88 46 84M66 95 47 99M134 88 154 84M134 95 153 99" stroke="#5B6690" stroke-width="2" stroke-linecap="round"/>""";
    const string Grin =
        """<path d="M78 84Q100 104 122 84" fill="none" stroke="#23305A" stroke-width="3.5" stroke-linecap="round"/>""";

    /// <summary>
    /// Strokes of length 0.1 with round caps draw discs as wide as the stroke: here a dark one of
    /// 50 under a white one of 38 round each eye. The eyes sit at 79 and 121, two units inwards of
    /// the discs at 77 and 123.
    /// </summary>
    static Figure Owl =>
        new(
            "M48 74 42 46 72 57Q100 50 128 57L158 46 152 74Q172 136 146 168 100 198 54 168 28 136 48 74Z",
            (100, 54),
            """<path d="M50 96Q10 126 30 164L56 150ZM150 96Q190 126 170 164L144 150Z" fill="DARK"/><path d="M72 186h16M112 186h16" stroke="#FFA630" stroke-width="12" stroke-linecap="round"/>""",
            """<path d="M77 88h.1M123 88h.1" stroke="DARK" stroke-width="50" stroke-linecap="round"/><path d="M77 88h.1M123 88h.1" stroke="#FFFFFF" stroke-width="38" stroke-linecap="round"/><path d="M91 101Q100 93 109 101L100 117Z" fill="#FFA630"/>"""
                + Eye(79, 88)
                + Eye(121, 88)
        );

    static Figure Fish =>
        new(
            "M12 124C30 56 126 54 158 124 126 194 30 192 12 124Z",
            (80, 76),
            """<path d="M140 124Q164 82 194 84 180 124 194 164 164 166 140 124ZM76 168Q92 198 120 186L112 156Z" fill="DARK"/>""",
            """<path d="M12 124Q22 89 52 78 72 124 52 170 22 159 12 124Z" fill="PALE"/><path d="M19 136q12 10 22 2" fill="none" stroke="#23305A" stroke-width="3" stroke-linecap="round"/>"""
                + Eye(39, 114)
        );

    /// <summary>
    /// Body is only the shell, a circle of radius 56 round (76, 118), so colour and pattern fall
    /// there. The soft parts lie in Behind with a fixed colour, and Spot is near the top of the
    /// head, not of the shell.
    /// </summary>
    static Figure Snail =>
        new(
            "M20 118a56 56 0 1 1 112 0a56 56 0 1 1-112 0Z",
            (156, 76),
            """<path d="M6 184Q16 160 60 160H128V100a28 28 0 0 1 56 0V152Q184 186 150 186Z" fill="#F3C98B"/>""",
            """<path d="M76 118a9 9 0 0 1 16 6a20 20 0 0 1-38-4a32 32 0 0 1 62-6q3 34-22 56" fill="none" stroke="PALE" stroke-width="7" stroke-linecap="round" opacity=".6"/>"""
                + Face(157, 102, 11)
        );

    static Figure Whale =>
        new(
            "M10 134C8 62 118 56 138 122Q146 140 160 108L174 112C180 200 14 204 10 134Z",
            (68, 80),
            """<path d="M166 116Q136 108 138 78 160 80 168 96 178 82 198 86 194 114 166 116Z" fill="DARK"/>""",
            """<path d="M14 152Q70 172 136 171C92 192 30 188 14 152Z" fill="PALE"/><path d="M84 156Q92 190 116 186 118 166 104 154Z" fill="DARK"/><path d="M14 140q20 14 40 4" fill="none" stroke="#23305A" stroke-width="3.5" stroke-linecap="round"/>"""
                + Eye(48, 122)
        );

    /// <summary>
    /// Spot lies on the top edge of the head at y 50, the highest in this class. The tallest hat,
    /// the flower, reaches 46 above its Spot, which leaves 4 units inside the square.
    /// </summary>
    static Figure Robot =>
        new(
            "M66 110H134q12 0 12 12V164q0 12-12 12H66q-12 0-12-12V122q0-12 12-12Z",
            (100, 50),
            """<path d="M56 124Q30 126 30 152M144 124Q170 122 172 98M80 174v10M120 174v10M100 100v12" fill="none" stroke="#8E9ABB" stroke-width="13" stroke-linecap="round"/><path d="M30 158h.1M172 92h.1M62 78H138" stroke="DARK" stroke-width="23" stroke-linecap="round"/><path d="M70 187h16M114 187h16" stroke="DARK" stroke-width="12" stroke-linecap="round"/>""",
            """<rect x="62" y="50" width="76" height="54" rx="16" fill="#AEB9D6"/><rect x="69" y="60" width="62" height="37" rx="11" fill="#E9FBFF"/>"""
                + Face(100, 75, 15)
        );

    static Figure Turtle =>
        new(
            "M14 160C8 52 150 52 144 160Z",
            (162, 96),
            """<path d="M42 160v16M114 160v16M130 148 158 130" stroke="#9CCB5A" stroke-width="25" stroke-linecap="round"/><path d="M20 146 2 164 24 162Z" fill="#9CCB5A"/>""",
            """<path d="M16 160H142" stroke="DARK" stroke-width="13" stroke-linecap="round"/><circle cx="164" cy="120" r="28" fill="#AEDB6C"/>"""
                + Face(165, 118, 11)
        );

    static Figure Octopus =>
        new(
            "M42 112C36 34 164 34 158 112Q156 154 100 156 44 154 42 112Z",
            (100, 56),
            """<path d="M58 132Q26 160 14 136M68 144Q56 184 30 174M88 150Q88 188 68 186M112 150Q112 188 132 186M132 144Q144 184 170 174M142 132Q174 160 186 136" fill="none" stroke="DARK" stroke-width="16" stroke-linecap="round"/>""",
            """<ellipse cx="100" cy="131" rx="36" ry="21" fill="PALE"/>""" + Face(100, 126, 17)
        );

    static Figure Bird =>
        new(
            "M30 96C30 46 104 44 108 94Q112 112 160 104C172 190 22 204 30 96Z",
            (68, 62),
            """<path d="M144 112 182 76Q198 88 184 104 200 114 184 126L152 138Z" fill="DARK"/><path d="M34 84 6 98 34 108Z" fill="#FFA630"/><path d="M80 166v22h-12M106 166v22h-12" fill="none" stroke="#FFA630" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>""",
            """<circle cx="56" cy="92" r="19" fill="PALE"/><path d="M90 126Q112 114 140 124 122 156 90 126Z" fill="DARK"/>"""
                + Eye(55, 90)
        );

    /// <summary>
    /// The head is an ellipse in Front filled with MAIN, so it matches the body's colour but hides
    /// the pattern beneath the face. Its top is at 75 - 25 = 50, and the brim sits just below, at
    /// 54.
    /// </summary>
    static Figure Dinosaur =>
        new(
            "M34 84H68Q68 108 96 106 146 100 160 138 170 152 196 140 184 172 142 170V188H116V174H84V188H58V164Q32 146 34 84Z",
            (48, 54),
            """<path d="M80 110 92 88 106 106 124 90 130 112 152 106 150 128 170 128 160 146Z" fill="DARK" stroke="DARK" stroke-width="4" stroke-linejoin="round"/>""",
            """<ellipse cx="44" cy="75" rx="34" ry="25" fill="MAIN"/>""" + Face(42, 73, 13)
        );

    static Figure Elephant =>
        new(
            "M70 90H140Q186 92 186 140V186H156V168H112V186H82V160Q60 140 70 90Z",
            (56, 60),
            """<path d="M184 124q12 8 10 26" fill="none" stroke="DARK" stroke-width="5" stroke-linecap="round"/>""",
            """<path d="M34 104Q22 130 30 150 30 164 14 160" fill="none" stroke="MAIN" stroke-width="19" stroke-linecap="round"/><circle cx="58" cy="94" r="38" fill="MAIN"/><ellipse cx="88" cy="96" rx="23" ry="32" fill="DARK"/><ellipse cx="88" cy="96" rx="14" ry="22" fill="PALE"/>"""
                + Eye(45, 90)
        );

    /// <summary>
    /// Body is the jumper alone, so the set's colour and pattern go there while fur and head keep
    /// theirs. The paws and feet are round-capped strokes in Behind, and the dark collar comes
    /// before the head so that the head overlaps it.
    /// </summary>
    static Figure InJumper(string fur, string head) =>
        new(
            "M72 104H128Q152 112 170 146L150 158 142 146V178Q100 186 58 178V146L50 158 30 146Q48 112 72 104Z",
            (100, 52),
            $"""<path d="M37 158h.1M163 158h.1M72 183h10M118 183h10" stroke="{fur}" stroke-width="21" stroke-linecap="round"/>""",
            """<ellipse cx="100" cy="108" rx="32" ry="12" fill="DARK"/>""" + head
        );

    static string Head(string fur) =>
        $"""<ellipse cx="100" cy="80" rx="43" ry="33" fill="{fur}"/><ellipse cx="94" cy="64" rx="26" ry="12" fill="#FFFFFF" opacity=".14"/>""";

    /// <summary>
    /// Ears grow outwards: a radius of 15 puts the centres at 64 and 136, one of 22 at 57 and 143,
    /// and the inner edges stay near 79 and 121. The circle is 4 smaller than the radius because
    /// half of the 9-wide stroke lies outside it, so the radius must exceed 4. Join this before
    /// Head, which covers the lower part.
    /// </summary>
    static string Ears(string fur, string inside, int radius) =>
        $"""<g fill="{inside}" stroke="{fur}" stroke-width="9"><circle cx="{79 - radius}" cy="57" r="{radius - 4}"/><circle cx="{121 + radius}" cy="57" r="{radius - 4}"/></g>""";

    /// <summary>
    /// Goes before Face in the joined head, or it would cover the mouth. Snout is the reverse: it
    /// follows Face and hides the mouth.
    /// </summary>
    static string Muzzle(string color) =>
        $"""<ellipse cx="100" cy="92" rx="17" ry="14" fill="{color}"/><ellipse cx="100" cy="84" rx="5.5" ry="4" fill="#23305A"/>""";

    static string Eye(int x, int y) =>
        $"""<circle cx="{x}" cy="{y}" r="11" fill="#FFFFFF"/><circle cx="{x}" cy="{y}" r="7.5" fill="#23305A"/><circle cx="{x - 2}" cy="{y - 3}" r="2.5" fill="#FFFFFF"/>""";

    /// <summary>
    /// Draws cheeks, eyes, glints and mouth around (x, y). An eyeOffset of 17 puts the eyes at -17
    /// and 17, the cheeks at -24 and 24, and the glints at -18 and 16, both one unit to the left of
    /// their eye. The minus signs are literal text, so a negative offset would give a broken path.
    /// </summary>
    static string Face(int x, int y, int eyeOffset) =>
        $"""
            <g transform="translate({x} {y})" fill="none" stroke-linecap="round">
              <path d="M-{eyeOffset + 7} 10h.1M{eyeOffset + 7} 10h.1" stroke="#FF6B8A" stroke-width="10" opacity=".4"/>
              <path d="M-{eyeOffset} -1v2M{eyeOffset} -1v2" stroke="#23305A" stroke-width="9"/>
              <path d="M-{eyeOffset + 1} -2h.1M{eyeOffset - 1} -2h.1" stroke="#FFFFFF" stroke-width="3"/>
              <path d="M-7 13q7 7 14 0" stroke="#23305A" stroke-width="3"/>
            </g>
            """;
}
