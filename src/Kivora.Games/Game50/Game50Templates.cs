/*
 * Builds two node trees: the game scene, where a G50GameArea receives the holder, rack, card
 * container, table and ball layer it works with, and a single card, where a G50Card receives its
 * turning parts. Neither sets a question: faces start white and nameless, and
 * Game50SceneController passes the grid size through SetData and the names and colours through
 * SetQuestion.
 */
namespace Kivora.Games.Game50;

/// <summary>Builds the fairground booth with its card rack and ball queue, and the colour card.</summary>
internal static class Game50Templates
{
    private const float CardCorner = 40;
    private const float FaceInset = 16;
    /// <summary>
    /// The card's width less the 16 inset on both sides and 36 more, so 68 in all, which keeps a
    /// name off the edge of its fill.
    /// </summary>
    private const float NameWidth = G50Card.Width - 2 * FaceInset - 36;
    private const float NameSize = 72;

    private static readonly Tone Wood = new(Color.Rgb(0xB7773F), Color.Rgb(0x8A5428), Color.White);
    private static readonly Color Seam = Color.Rgb(0xC9D3EA);

    [Template("Game50")]
    private static Node Game() =>
        GameScreen.Build<Game50SceneController>(game =>
        {
            var area = game.gameBoard.Add(Ui.Layer("G50GameArea")).Attach<G50GameArea>();
            game.GameArea = area;
            // Rack and cards share this parent, so moving it moves both; the tray and balls hang
            // on the area itself and stay put.
            area.Holder = area.Node.Add(Ui.Node("Holder").At(0, 90));
            area.Rack = area.Holder.Add(Ui.Card(100, 100, Wood, 56).Named("Rack"));
            area.CardContainer = area.Holder.Add(Ui.Node("Cards", 1000, 1100));
            // Two widths fit the first level's 1 by 2 grid; later levels have up to three columns.
            area.Table = new TableLayout
            {
                ColumnWidths = [G50Card.Width, G50Card.Width],
                Spacing = new Vector2(G50GameArea.CardSpacing),
                RowHeight = G50Card.Height,
                Alignment = Anchor.Center,
            };
            area.CardContainer.Attach(area.Table);
            area.Node.Add(GameAssets.Image("tray").At(0, -650));
            area.Balls = area.Node.Add(Ui.Layer("Balls"));
        });

    [Template("Game50/G50Card")]
    private static Node Card() =>
        Ui.Node("G50Card", G50Card.Width, G50Card.Height)
            .TakingHits()
            .With<G50Card>(
                (card, node) =>
                {
                    card.Cont = node.Add(Ui.Layer("Cont"));
                    // Mirrored, as it is seen from behind once the card has turned half round.
                    var face = card.Cont.Add(Ui.Card(0, 0, corner: CardCorner).Named("Face").Fill());
                    // Flipping the face cancels the flip of the half turn; without it an open
                    // card's name would read backwards.
                    face.Node.Scale = new Vector2(-1, 1);
                    // Game50Player finds a card's colour by comparing this image's colour with
                    // ColorCodes, so a tint here would break its match.
                    card.ContentImg = face.Node.Add(Ui.Box(Color.White, 0, 0, CardCorner - 12).Fill(FaceInset));
                    card.ContentImg.StrokeWidth = 5;
                    card.ContentImg.StrokeColor = Seam;
                    card.ContentText = face.Node.Add(Ui.Figure("", NameSize, NameWidth));
                    card.Back = card.Cont.Add(GameAssets.Image("back").Fill()).Node;
                    // Clicks are passed on at any time; the scene's isInteractable decides whether
                    // one counts.
                    node.OnClick(card.OnClicked);
                }
            );
}
