namespace Kivora.Games.Game120;

/// <summary>
/// Builds the evening meadow: the launcher on its dial in the middle of the screen, the ring where the lanterns hang,
/// the card that tells the asked angle with its loudspeaker, and the bar of the lantern's time below.
/// </summary>
internal static class Game120Templates
{
    /// <summary>How far the lanterns hang from the launcher's middle.</summary>
    public const float RingRadius = 400;

    private const float LanternWidth = 150;
    private const float LanternHeight = 190;
    private const float LauncherSize = 320;
    private const float DialSize = 600;
    private const float CardY = -470;
    private const float TimeBarY = -680;

    private static readonly string[] FlameFrames = ["flame-1", "flame-2", "flame-3"];

    [Template("Game120")]
    private static Node Game() =>
        GameScreen.Build<Game120SceneController>(game =>
        {
            var board = game.gameBoard;
            // The launcher stands in the middle of the screen, which the board's middle lies below by the HUD's half.
            var middle = new Vector2(0, Metrics.HudHeight / 2f);
            board.Add(GameAssets.Image("dial").Sized(DialSize, DialSize).At(middle));
            game.targetParent = board.Add(Ui.Node("Targets").At(middle));
            game.targetTemplate = Target().Node;
            game.gun = board.Add(Launcher().At(middle));
            game.shots = board.Add(Ui.Node("Shots").Fill());
            game.shots.BlocksHits = false;

            var card = board.Add(Ui.Card(620, 180).At(0, CardY));
            game.soundIcon = card.Node.Add(Speaker.Create(130).At(-220, 6));
            game.AngleText = card.Node.Add(Ui.Figure("", 100, 260).Sized(260, 130).At(10, 4));
            game.angleIcon = card.Node.Add(AngleIcon().At(200, 4));
            game.timerFill = board.Add(QuestionTimeBar.Create(700).At(0, TimeBarY));
            game.hand = board.Add(HintHand.Create());
        });

    /// <summary>The launcher pointing right: its two looks, the loaded arrow with its flame, and its own flame.</summary>
    private static G120Rotator Launcher()
    {
        var node = Ui.Node("G120Rotator", LauncherSize, LauncherSize);
        node.BlocksHits = false;
        var gun = node.Attach<G120Rotator>();
        gun.normalImage = node.Add(GameAssets.Image("launcher").Fill());
        gun.pressedImage = node.Add(GameAssets.Image("launcher-pressed").Fill().Inactive());
        // The torch that lights the arrows stands on the turret's rim, beside the stock.
        gun.fire = Flame(node, "torch-1", 62, 80).At(-70, 92).Turned(-90);
        gun.arrow = node.Add(Ui.Node("Arrow", 220, 54));
        gun.arrow.BlocksHits = false;
        Flame(gun.arrow, "arrow-flame-1", 66, 52).At(128, 0);
        gun.arrow.Add(GameAssets.Image("arrow").Fill());
        return gun;
    }

    /// <summary>A picture that plays its frames: the frames are its name with the last digit counted up to three.</summary>
    private static G31AnimatedImage Flame(Node parent, string first, float width, float height)
    {
        var stem = first[..^1];
        var image = parent.Add(GameAssets.Image(first).Sized(width, height));
        image.Node.BlocksHits = false;
        var frames = image.Node.Attach<G31AnimatedImage>();
        frames.imageList = [.. Enumerable.Range(1, FlameFrames.Length).Select(i => GameAssets.Sprite($"{stem}{i}")!)];
        return frames;
    }

    private static G120Target Target()
    {
        var node = Ui.Node("G120Target", 10, 10);
        node.BlocksHits = false;
        var target = node.Attach<G120Target>();
        target.lantern = node.Add(Ui.Node("Lantern", LanternWidth, LanternHeight).At(RingRadius, 0));
        target.glow = target.lantern.Add(GameAssets.Image("glow").Sized(300, 300).At(0, -10).Inactive()).Node;
        target.lantern.Add(GameAssets.Image("lantern").Fill());
        target.flame = Flame(target.lantern, "flame-1", 62, 84).At(0, -22);
        target.flame.Node.Active = false;
        return target;
    }

    /// <summary>A small picture of the asked angle: a ray to the right and one turned by the angle, with its arc.</summary>
    private static Node AngleIcon()
    {
        const float size = 140;
        var icon = Ui.Node("AngleIcon", size, size);
        var arc = icon.Add(new Node("Arc").Sized(size * 0.8f, size * 0.8f).Attach(new Arc { StartAngle = 0 }));
        arc.Color = Palette.Accent.Face.WithAlpha(0.55f);
        icon.Add(Ui.Box(Palette.Text, size / 2, 8, 4).Pivoted(new Vector2(0, 0.5f)));
        icon.Add(Ui.Box(Palette.Accent.Edge, size / 2, 8, 4).Named("Ray").Pivoted(new Vector2(0, 0.5f)));
        icon.Add(Ui.Disc(Palette.Text, 16));
        return icon;
    }
}
