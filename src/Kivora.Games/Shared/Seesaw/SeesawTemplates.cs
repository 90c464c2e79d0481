namespace Kivora.Games.Shared;

/// <summary>Builds the seesaw on its pivot between two landing stumps, its poles, the tap sides and the two dwarf groups.</summary>
public static class SeesawTemplates
{
    public const int DwarfsASide = 4;
    public const float BeamY = -330;
    private const float BeamLength = 1040;
    private const float BeamThickness = 40;
    private const float StumpTop = -455;
    private const float StumpX = 470;
    private const float DwarfWidth = 188;
    private const float DwarfHeight = 300;

    // The dwarfs' bodies stand side by side without touching, and their pictures overlap a little at hat and beard.
    // The two sides keep a wider gap in the middle, so that no dwarf stands over a sign of the other side.
    public const float BodyWidth = 100;
    private const float DwarfSpacing = 106;
    private const float OuterDwarfX = 414;
    private const float DropHeight = 70;

    // A sign is wider than the space between two dwarfs, so neighbours hold theirs up at two heights above their hats,
    // where they cover no dwarf; a low sign's edge stops short of its neighbour's stick. The innermost dwarfs of the
    // two sides hold theirs at different heights too.
    private const float SignWidth = 200;

    /// <summary>How wide a dwarf counts when the group is ringed: the ring round the outermost sign stays on the screen.</summary>
    public const float RingedDwarfWidth = 176;
    private const float SignHeight = 62;
    private const float LowSignY = DwarfHeight / 2 + 40;
    private const float HighSignY = LowSignY + SignHeight + SeesawGroup.SignGap;

    // The stick runs from the sign down into the hat's tip.
    private const float StickWidth = 8;
    private const float HatTipY = DwarfHeight / 2 - 14;
    private static readonly TypeStyle SignType = new(FontWeight.Black, 48, 48);
    private const float TimeBarY = 720;
    private static readonly Color StickColor = Color.Parse("#9A6B3F");

    // A side takes taps over its whole half of the board; its tick or cross sits over the dwarfs' legs, below the
    // lowest that their signs come as the seesaw tips.
    private const float TargetY = BeamY + 200;
    private const float VerdictY = BeamY + 140;

    /// <summary>Where a tapped side's tick or cross sits, from the middle of the side.</summary>
    public static readonly Vector2 VerdictOffset = new(0, VerdictY - TargetY);

    /// <summary>The board of a seesaw game, to which <paramref name="furnish"/> adds the game's own things.</summary>
    public static Node Game<TScene, TManager, TViewModel>(Action<TScene>? furnish = null)
        where TScene : SeesawScene<TManager, TViewModel>, new()
        where TManager : SeesawManager<TViewModel>, new()
        where TViewModel : SeesawViewModel, new() =>
        GameScreen.Build<TScene>(game =>
        {
            var board = game.gameBoard;
            board.Add(GameAssets.Image("pivot").Sized(160, 140).At(0, BeamY - 85));
            foreach (var side in new[] { -1, 1 })
            {
                board
                    .Add(GameAssets.Image("stump").Sized(200, 120).At(side * StumpX, StumpTop - 60))
                    .Node.Attach(new BoxCollider2D());
            }
            var beam = board.Add(
                GameAssets.Image("beam").Named("Seesaw").Sized(BeamLength, BeamThickness).At(0, BeamY)
            );
            beam.Node.Attach(new BoxCollider2D { Material = SeesawGroup.Rigid });
            var poleHeight = BeamY - BeamThickness / 2 - StumpTop;
            Image Pole(int side) =>
                board.Add(GameAssets.Image("pole").Sized(44, poleHeight).At(side * StumpX, StumpTop + poleHeight / 2));
            game.Seasaw = beam.Node.Attach(
                new SeesawBeam
                {
                    body = beam.Node.Attach(new Body2D { Kind = BodyKind.Dynamic, Freeze = Freeze.All }),
                    leftPole = Pole(-1).Node,
                    rightPole = Pole(1).Node,
                }
            );
            game.LeftDwarfsSpawn = board.Add(Ui.Node("LeftDwarfsSpawn"));
            game.RightDwarfsSpawn = board.Add(Ui.Node("RightDwarfsSpawn"));
            // Above both groups, so that a dwarf thrown across the beam never covers a sign of the other side; in the
            // groups' own frame, and below the sides that take the taps.
            game.Signs = board.Add(Ui.Node("Signs"));
            game.Signs.BlocksHits = false;
            game.leftTarget = Target(board, -1).OnClick(() => game.ButtonClick(false)).Node;
            game.rightTarget = Target(board, 1).OnClick(() => game.ButtonClick(true)).Node;
            game.responseTimeObject = board.Add(QuestionTimeBar.Create().At(0, TimeBarY));
            furnish?.Invoke(game);
        });

    /// <summary>Four dwarfs standing above one end of the beam, all hidden until the question shows them.</summary>
    public static Node Group(string name, int side)
    {
        var group = Ui.Node(name).Attach<SeesawGroup>();
        for (var i = 0; i < DwarfsASide; i++)
        {
            // The first dwarf stands at the end of the beam, so that one heavy dwarf outweighs four light ones.
            var x = side * (OuterDwarfX - i * DwarfSpacing);
            var dwarf = group.Node.Add(
                GameAssets
                    .Image($"dwarf-{(side < 0 ? i : DwarfsASide - 1 - i) + 1}")
                    .Named($"Dwarf{i + 1}")
                    .Sized(DwarfWidth, DwarfHeight)
                    .At(x, BeamY + BeamThickness / 2 + DwarfHeight / 2 + DropHeight + i * 12)
            );
            dwarf.Node.BlocksHits = false;
            dwarf.Node.Attach(
                new BoxCollider2D { Material = SeesawGroup.Bouncy, Size = new Vector2(BodyWidth, DwarfHeight) }
            );
            group.dwarfs.Add(
                dwarf.Node.Attach(
                    new Body2D
                    {
                        Kind = BodyKind.Dynamic,
                        GravityScale = 2,
                        Freeze = Freeze.X | Freeze.RotationZ,
                    }
                )
            );
            dwarf.Node.Active = false;
        }
        // Each dwarf holds its weight up on a sign on a stick. The signs are drawn above all the dwarfs, since each is
        // wider than its dwarf's body, and the group carries them along with their dwarfs.
        foreach (var (i, dwarf) in group.dwarfs.Index())
        {
            var high = (i + (side < 0 ? 0 : 1)) % 2 == 1;
            var signY = high ? HighSignY : LowSignY;
            var at = dwarf.Node.LocalPosition + new Vector2(0, signY);
            var sign = group.Node.Add(Ui.Card(SignWidth, SignHeight).Named($"Sign{i + 1}").At(at.X, at.Y));
            var stick = signY - SignHeight / 2 - HatTipY;
            group.sticks.Add(
                sign.Node.Add(
                    Ui.Node("Stick", StickWidth, stick)
                        .Attach(new Image { Color = StickColor })
                        .At(0, -(SignHeight + stick) / 2)
                ).Node
            );
            var label = sign.Node.Add(Ui.Text("", SignType, SignWidth - 8, SignHeight - 4));
            label.Wraps = false;
            group.labels.Add(label);
            sign.Node.Active = false;
        }
        return group.Node;
    }

    /// <summary>A side of the board that takes the tap for the group above it.</summary>
    private static Image Target(Node board, int side) =>
        board.Add(
            Ui.Node(side < 0 ? "LeftSide" : "RightSide", 540, 900)
                .Attach(new Image { Color = Color.Clear, TakesHits = true })
                .At(side * 270, TargetY)
        );
}
