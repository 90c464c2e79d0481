/*
 * Holds the markup of the badge-carrying figures, in a square of 200 by 200. LooksOf in Game9Art
 * pairs an entry of All with emblems set on a disc; Draw then paints Behind, Body with the pattern
 * clipped to it, Front, and last the badge centred on Spot. Body must be bare path data, because
 * it also serves as clip and outline, while Behind and Front are markup in which the shade words
 * are replaced. The disc has a radius of 31, so Spot decides which details it covers.
 */
namespace Kivora.Packer.Generators.LookAlikes;

/// <summary>The figures that carry a badge.</summary>
static class Things
{
    /// <summary>
    /// Used at the odd places of a round, as entry place / 2: set 4 has place 3 and so draws entry
    /// 1, the rocket, which the first how-to picture shows as well. Moving an entry changes which
    /// figure a set number stands for.
    /// </summary>
    public static readonly Figure[] All =
    [
        Teapot,
        Rocket,
        Mitten,
        Van,
        Kite,
        Cupcake,
        Boot,
        House,
        Umbrella,
        Gift,
        Sailboat,
        Mug,
        Balloon,
        Shirt,
        WateringCan,
    ];

    /// <summary>
    /// The knob is in Behind, so the lid in Front covers its lower edge: the knob ends at 40 + 11 =
    /// 51 and the lid's top is at about 47.
    /// </summary>
    static Figure Teapot =>
        new(
            "M66 70H134C176 94 170 164 134 180H66C30 164 24 94 66 70Z",
            (100, 126),
            """<path d="M152 96C200 80 200 156 152 152" fill="none" stroke="DARK" stroke-width="12"/><path d="M46 156Q14 146 14 104L2 84H26Q32 112 48 112Z" fill="DARK"/><circle cx="100" cy="40" r="11" fill="MAIN"/>""",
            """<path d="M62 74C66 38 134 38 138 74Z" fill="DARK"/><path d="M68 182H132" stroke="DARK" stroke-width="10" stroke-linecap="round"/>"""
        );

    static Figure Rocket =>
        new(
            "M100 4C156 44 156 110 134 160H66C44 110 44 44 100 4Z",
            (100, 94),
            """<path d="M76 158Q76 184 100 199 124 184 124 158Z" fill="#FF9433"/><path d="M88 158Q88 176 100 186 112 176 112 158Z" fill="#FFE45C"/><path d="M60 104Q20 128 26 180L70 152ZM140 104Q180 128 174 180L130 152Z" fill="DARK"/>""",
            """<path d="M100 3Q122 19 133 41 100 32 67 41 78 19 100 3Z" fill="DARK"/><path d="M70 160H130" stroke="#8E9ABB" stroke-width="11" stroke-linecap="round"/>"""
        );

    /// <summary>
    /// With nothing behind the body, the markup must be passed by name as Front; as a third
    /// positional argument it would become Behind and the body would cover much of it. In the cuff,
    /// each m16-18 steps right and back up, which gives ribs at 78, 94, 110, 126 and 142.
    /// </summary>
    static Figure Mitten =>
        new(
            "M68 158 30 112C12 86 40 66 60 96V66C60-6 166-6 166 66Q168 120 152 158Z",
            (113, 88),
            Front: """<rect x="58" y="152" width="104" height="38" rx="15" fill="DARK"/><path d="M78 162v18m16-18v18m16-18v18m16-18v18m16-18v18" stroke="MAIN" stroke-width="5" stroke-linecap="round"/>"""
        );

    static Figure Van =>
        new(
            "M24 56H134Q152 56 162 76L174 106Q194 112 194 132V156q0 10-10 10H16q-10 0-10-10V74q0-18 18-18Z",
            (70, 104),
            Front: """<path d="M124 70H138Q146 70 150 80L161 108H124Z" fill="#C9F0FF" stroke="#C9F0FF" stroke-width="6" stroke-linejoin="round"/><path d="M129 76H137Q141 76 143 81" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity=".8"/><path d="M8 162H192" stroke="DARK" stroke-width="11" stroke-linecap="round"/><circle cx="186" cy="134" r="7" fill="#FFE45C"/><g fill="#D5DBEA" stroke="#39406B" stroke-width="13"><circle cx="48" cy="167" r="15"/><circle cx="150" cy="167" r="15"/></g>"""
        );

    /// <summary>
    /// The two pale struts run between opposite corners of Body, (108, 4) to (96, 164) and (32, 60)
    /// to (180, 68), so a corner that moves must be changed in both strings.
    /// </summary>
    static Figure Kite =>
        new(
            "M108 4 180 68 96 164 32 60Z",
            (104, 72),
            """<path d="M96 162Q92 192 60 182T10 186" fill="none" stroke="#5B6690" stroke-width="3"/><path d="M64 172 86 196 88 174 62 194ZM22 168 42 190 44 166 20 190Z" fill="DARK"/>""",
            """<path d="M108 4 96 164M32 60 180 68" fill="none" stroke="PALE" stroke-width="5" stroke-linecap="round" opacity=".55"/>"""
        );

    static Figure Cupcake =>
        new(
            "M26 98H174L154 180q-2 10-12 10H58q-10 0-12-10Z",
            (100, 148),
            Front: """<path d="M30 108C6 96 22 68 46 70 44 44 76 34 100 34S156 44 154 70C178 68 194 96 170 108Q152 118 136 106 118 120 100 106 82 120 64 106 48 118 30 108Z" fill="#F7CFA2"/><path d="M48 72Q100 92 152 72M70 48Q100 62 130 48" fill="none" stroke="#E3AB70" stroke-width="5" stroke-linecap="round"/><circle cx="100" cy="26" r="15" fill="#EE2F55"/><circle cx="95" cy="21" r="4" fill="#FFFFFF" opacity=".7"/>"""
        );

    static Figure Boot =>
        new(
            "M30 26H126L120 108Q126 120 154 124 188 130 186 174H32Q26 150 36 124Z",
            (78, 86),
            Front: """<rect x="24" y="14" width="108" height="22" rx="10" fill="DARK"/><path d="M28 170H190v8q0 10-10 10H90L78 182v6H36q-8 0-8-8Z" fill="#39406B"/>"""
        );

    /// <summary>
    /// The chimney is in Behind so that the roof hides its lower end. Spot is left of centre to
    /// clear the door: the badge spans x 41 to 103 and the door starts at 120.
    /// </summary>
    static Figure House =>
        new(
            "M28 84 100 30 172 84V188H28Z",
            (72, 136),
            """<rect x="134" y="20" width="22" height="50" rx="4" fill="#B9793F"/>""",
            """<path d="M12 92 100 18 188 92Z" fill="DARK" stroke="DARK" stroke-width="10" stroke-linejoin="round"/><circle cx="100" cy="62" r="15" fill="#FFE9A0"/><path d="M100 47v30M85 62h30" stroke="DARK" stroke-width="3"/><path d="M120 188V144a19 19 0 0 1 38 0v44Z" fill="#8A5A2B"/><circle cx="128" cy="160" r="3.5" fill="#FFE45C"/>"""
        );

    /// <summary>
    /// The stick is drawn first and runs from y 10, while the canopy's top is at about 21, so a tip
    /// shows above it and the handle below. Front keeps its default, the empty string.
    /// </summary>
    static Figure Umbrella =>
        new(
            "M4 120C4-12 196-12 196 120Q172 100 148 120 124 100 100 120 76 100 52 120 28 100 4 120Z",
            (100, 68),
            """<path d="M100 10V172a16 16 0 0 1-32 0" fill="none" stroke="#8A5A2B" stroke-width="9" stroke-linecap="round"/>"""
        );

    static Figure Gift =>
        new(
            "M28 78H172V178q0 10-10 10H38q-10 0-10-10Z",
            (100, 138),
            """<path d="M100 56C50-10 26 54 100 56 174 54 150-10 100 56Z" fill="none" stroke="#FFC21F" stroke-width="12" stroke-linejoin="round"/>""",
            """<rect x="18" y="56" width="164" height="32" rx="9" fill="DARK"/><path d="M89 56h22V188H89Z" fill="#FFC21F"/>"""
        );

    static Figure Sailboat =>
        new(
            "M68 8Q170 50 186 142H68Z",
            (113, 100),
            """<path d="M56 34Q24 80 10 142H56Z" fill="DARK"/>""",
            """<path d="M64 6V154" stroke="#8A5A2B" stroke-width="7" stroke-linecap="round"/><path d="M12 152H190Q178 186 146 186H54Q24 186 12 152Z" fill="#B9793F"/><path d="M14 186q14-12 29 0t29 0t29 0t29 0t29 0t29 0" fill="none" stroke="#45BCE2" stroke-width="10" stroke-linecap="round"/>"""
        );

    /// <summary>
    /// Body spans x 20 to 148, leaving room for the handle, so Spot is at its middle, 84, not at
    /// 100. The rim's ellipse has the same middle and a half-width of 64, which makes it meet the
    /// body's upper corners; change them together.
    /// </summary>
    static Figure Mug =>
        new(
            "M20 62H148V158q0 30-30 30H50q-30 0-30-30Z",
            (84, 130),
            """<path d="M144 88C200 76 200 166 144 156" fill="none" stroke="DARK" stroke-width="16"/><path d="M58 38q-10-8 0-15t0-15M84 38q-10-8 0-15t0-15M110 38q-10-8 0-15t0-15" fill="none" stroke="#AEB9D6" stroke-width="5" stroke-linecap="round"/>""",
            """<ellipse cx="84" cy="62" rx="64" ry="15" fill="PALE"/><ellipse cx="84" cy="63" rx="56" ry="10" fill="#7A4A26"/>"""
        );

    static Figure Balloon =>
        new(
            "M80 148C-16 84 34 4 100 4S216 84 120 148Z",
            (100, 70),
            """<path d="M82 148 86 172M118 148 114 172" stroke="#8A5A2B" stroke-width="3"/><path d="M80 170H120L116 194H84Z" fill="#C98A4E"/><path d="M80 171H120" stroke="#8A5A2B" stroke-width="7" stroke-linecap="round"/>""",
            """<path d="M80 148H120" stroke="DARK" stroke-width="10" stroke-linecap="round"/>"""
        );

    /// <summary>
    /// The pale panel in Behind shows through the neck opening as the inside of the collar, since
    /// Body dips there to about y 35 and the panel reaches down to 50.
    /// </summary>
    static Figure Shirt =>
        new(
            "M70 26Q100 44 130 26L160 36 196 78 168 102 152 86V176q0 8-8 8H56q-8 0-8-8V86L32 102 4 78 40 36Z",
            (100, 106),
            """<path d="M70 26H130V50H70Z" fill="PALE"/>""",
            """<path d="M71 27Q100 64 129 27M6 78 32 100M194 78 168 100M52 181H148" fill="none" stroke="DARK" stroke-width="9" stroke-linecap="round"/>"""
        );

    /// <summary>
    /// The sprinkler head is filled with MAIN in Behind, so it takes the set's colour without the
    /// pattern, which is clipped to Body. Spot's x, 111, is the middle of the can's upper edge from
    /// 64 to 158.
    /// </summary>
    static Figure WateringCan =>
        new(
            "M64 72H158L168 176q0 10-10 10H64q-10 0-10-10Z",
            (111, 130),
            """<path d="M80 72C76 14 146 14 142 72M158 92C202 88 202 156 164 158M60 158 22 92" fill="none" stroke="DARK" stroke-width="12"/><path d="M4 90 36 70 32 102 22 106Z" fill="MAIN" stroke="MAIN" stroke-width="6" stroke-linejoin="round"/>""",
            """<path d="M63 72H159" stroke="DARK" stroke-width="11" stroke-linecap="round"/>"""
        );
}
