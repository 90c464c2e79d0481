/*
 * Builds the intro card and wires its buttons to GameIntroController. The texts and pictures that
 * depend on the game are left empty here: GamePortrait.Show fills them when the card starts, and
 * again when another game is swapped in. The parts that change later are therefore stored on the
 * controller or the portrait, while fixed decoration is only added to the tree. The guide popup
 * borrows PlayButton from here, so a change to it shows in both places.
 */
namespace Kivora.App.Game;

/// <summary>The card that presents a game.</summary>
internal static class IntroTemplates
{
    private const float InnerWidth = 840;
    private const float HalfWidth = 408;
    /// <summary>
    /// Centres two half-width columns in the inner width: (840 - 408) / 2 = 216, so they span -420
    /// to -12 and 12 to 420, with a gap of 24. The side buttons and the score wells share these
    /// columns.
    /// </summary>
    private const float HalfX = (InnerWidth - HalfWidth) / 2;

    [Template("GameIntro")]
    private static Node Intro()
    {
        var intro = Popup.Create<GameIntroController>(height: 1580);
        var card = intro.Panel;
        intro.Portrait = card.Add(Portrait());
        // When no other game may be asked for, the controller hides the right button and moves
        // this one to x 0, so its position here holds only for the pair.
        intro.HowToPlayButton = card.Add(SideButton("kHowToPlay", "bulb", intro.HowToPlay, -HalfX)).Named("HowToPlay");
        intro.RefreshButton = card.Add(SideButton("kIntroOtherGame", "die", intro.Refresh, HalfX)).Named("OtherGame");
        card.Add(PlayButton(intro.Play).At(0, -650));
        intro.AddCloseButton(intro.Close).Named("Close");
        return intro.Node;
    }

    /// <summary>The big green button that starts a game.</summary>
    public static SlabButton PlayButton(Action play)
    {
        var button = Ui.Button(Texts.Get("kIntroPlay"), Palette.Go, play, height: 170, icon: Glyphs.Play);
        return button.Named("Play").Pulsing(scale: 1.04f);
    }

    private static Node SideButton(string textKey, string picture, Action onClick, float x)
    {
        var button = Ui.Tile(HalfWidth, 146, Palette.Choice, onClick).At(x, -462);
        // The icon ends at 22 + 92 = 114, just before the label's inset of 118; a larger icon
        // needs a larger inset.
        button.Face.Add(Ui.Icon($"game/intro/{picture}", 92).Pin(Anchor.Left, 22));
        // The zero size is no limit, since Fill stretches the label over the face.
        var label = Ui.Text(Texts.Get(textKey), TypeStyle.Label with { Size = 42, MinSize = 36 }, 0, 0);
        button.Face.Add(label.Tinted(Color.White).Fill(118, 4, 28, 4));
        return button.Node;
    }

    private static GamePortrait Portrait()
    {
        var node = Ui.Layer("Portrait");
        var portrait = node.Attach<GamePortrait>();
        // The mask clips the rays and stars, which are larger than or loose within the window. The
        // medal and its badge are added to the portrait's own node instead, so the badge can hang
        // over the window's lower edge.
        var window = node.Add(Ui.Mask(InnerWidth + 32, 560, Metrics.Corner).At(0, 486)).Node;
        portrait.Banner = window.Add(Ui.Box(Color.White, 0, 0, corner: 0).Fill());
        window.Add(Backdrop.Rays(1300, alpha: 0.4f));
        window.Add(Backdrop.Stars(InnerWidth, 500, count: 14));
        AddMedal(portrait, y: 500);

        portrait.GameName = node.Add(Ui.Title("", InnerWidth, 124).Named("GameName").At(0, 112));
        portrait.CategoryPill = node.Add(Ui.Box(Palette.Well, 460, 76, Shape.Round).At(0, 6));
        portrait.Category = portrait.CategoryPill.Node.Add(Ui.Text("", TypeStyle.Label with { Size = 46 }, 420, 72));
        var skills = Ui.Text("", TypeStyle.Body with { Size = 42, MinSize = 32 }, InnerWidth, 140);
        portrait.Skills = node.Add(skills.Named("Skills").Tinted(Palette.SoftText).At(0, -112));
        portrait.AverageScore = Score(node, "kAverage", "average", Palette.Well, -HalfX).Named("AverageScore");
        portrait.BestScore = Score(node, "kIntroRecord", "record", Palette.RewardWell, HalfX).Named("BestScore");
        return portrait;
    }

    private static void AddMedal(GamePortrait portrait, float y)
    {
        const float ring = 436;
        var medal = portrait.Medal = portrait.Node.Add(Ui.Disc(Color.White, 476).Named("Medal").At(0, y)).Node;
        // ShowLevel gives both rings the same sprite. This one stays whole as the track, and the
        // one above it fills clockwise by level / maxLevel, so level 3 of 12 colours a quarter.
        portrait.LevelBackground = medal.Add(Picture("Levels", ring).Tinted(Palette.Locked.Face));
        portrait.Level = medal.Add(Picture("LevelRing", ring).Tinted(Palette.Level));
        portrait.Level.FillMethod = ImageFill.Clockwise;
        // The icon has a node of its own because HatchFrom spins it while the rings stand still.
        portrait.GameIcon = medal.Add(Picture("GameIcon", 346));

        var badge = portrait.Node.Add(Ui.Card(300, 92, Tone.Of(Palette.Level), Shape.Round).At(0, y - 276));
        badge.EdgeDepth = 8;
        portrait.LevelLabel = badge.Node.Add(Ui.Figure("", 48, 264).Tinted(Color.White).At(0, 4));
    }

    private static Image Picture(string name, float size) => Ui.Node(name, size, size).Attach<Image>();

    private static Text Score(Node card, string labelKey, string picture, Color color, float x)
    {
        var well = card.Add(Ui.Box(color, HalfWidth, 156).At(x, -278)).Node;
        well.Add(Ui.Icon($"game/intro/{picture}", 96).Pin(Anchor.Left, 24));
        well.Add(
            Ui.Text(Texts.Get(labelKey), TypeStyle.Body with { Size = 40 }, 264, 56).Tinted(Palette.SoftText).At(58, 40)
        );
        // Returned empty for Show to fill. The shift of 58 clears the icon: the figure starts 130
        // from the well's left edge, and the icon ends at 120.
        return well.Add(Ui.Figure("", 66, 264).At(58, -24));
    }
}
