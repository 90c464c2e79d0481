using Kivora.Playtest;

namespace Kivora.Games.Game153;

/// <summary>
/// Touches the table to tip the heap out, then looks at the toys that lie on top: with the twin of a toy in sight it
/// drags both into the slot box, one after the other; with no pair in sight it moves a toy aside to see what lies
/// under it. Bad play drops two toys of different kinds each time, which the box throws back; mixed play does so
/// every other time.
/// </summary>
public sealed class Game153Player : GamePlayer<Game153SceneController>
{
    private const float DragSeconds = 0.45f;

    private int aside;
    private float stuckFor;

    /// <summary>The pairs that the hand brings together at level 1, which count whatever the style.</summary>
    private int shownPairs;

    protected override void Act()
    {
        if (Game.IsWaitingForFirstTouch)
        {
            Think(0.6f);
            Driver.Tap(Game.tableView.WorldRect.Center);
            shownPairs = Game.gm.gvm.Level == 1 ? Math.Min(2, Game.Items.Count / 2) : 0;
            return;
        }
        // A toy that the box threw back but that stuck in it, under others, is taken out by hand, as a child would.
        if (
            Game.CanPick
            && !Game.IsDragging
            && Game.InSlotBox is [_, var stuck]
            && stuck.Body.Velocity.Length() < 0.05f
        )
        {
            stuckFor += Driver.World.Time.Delta;
            if (stuckFor > 1.5f)
            {
                stuckFor = 0;
                MoveAside(stuck);
            }
            return;
        }
        stuckFor = 0;
        if (!Game.CanPick || Game.IsDragging || IsBusy())
            return;

        var seen = InSight();
        if (Game.InSlotBox is [var waiting])
        {
            var twin = Game.Items.FirstOrDefault(item => item != waiting && item.Key == waiting.Key);
            var other = seen.FirstOrDefault(item => item.Key != waiting.Key);
            // Where no other toy is in sight, mixed play takes the twin, as a child would; bad play never does.
            if (!PlaysWell && other is not null)
            {
                Erred();
                Drop(other);
                Shot("thrown back");
            }
            else if (twin is not null && Style != PlayStyle.Wrong)
                Uncover(twin);
            else if (seen.Count > 0)
                MoveAside(seen[aside++ % seen.Count]);
            return;
        }

        if (Game.InSlotBox.Count > 0 || seen.Count == 0)
            return;
        var paired = seen.FirstOrDefault(item => seen.Any(other => other != item && other.Key == item.Key));
        Drop(paired ?? seen[0]);
    }

    /// <summary>
    /// Bad play matches no pair by its choice, but a toy that it pushes aside may roll in beside its twin: a pair or two
    /// by chance, never enough for three stars.
    /// </summary>
    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong)
        {
            var byChance = Math.Max(1, Game.gm.Pairs / 4);
            Driver.Check(
                end.correctCount <= shownPairs + byChance,
                "bad play matches only pairs that fall in by chance"
            );
            Driver.Check(stars < 3, "bad play earns fewer than three stars");
        }
        else
            base.Check(end, stars);
    }

    /// <summary>Whether a toy is on its way into the slot box or back out of it.</summary>
    private bool IsBusy() =>
        Game.InSlotBox.Count == 2
        || Game.Items.Any(item => item.IsMatchCompleted)
        || Game.InSlotBox.Any(item =>
            item.Body.Velocity.Length() > 0.05f && !item.Selected && item.Body.Freeze == Freeze.None
        );

    /// <summary>The toys that a touch on their middle would pick up: those on top of the heap.</summary>
    private List<G153Item> InSight() =>
        [.. Game.Items.Where(item => !item.IsEntered && item.IsPickable && Grip(item) is not null)];

    private void Drop(G153Item item)
    {
        Think(0.3f);
        Driver.Drag(Grip(item) ?? Game.ScreenPointOf(item), Game.SlotPoint, DragSeconds);
        Driver.Wait(0.6f);
    }

    /// <summary>Drops the toy into the slot box where it is in sight, or else moves aside the toy that lies over it.</summary>
    private void Uncover(G153Item twin)
    {
        if (Grip(twin) is { } point)
        {
            Think(0.3f);
            Driver.Drag(point, Game.SlotPoint, DragSeconds);
            Driver.Wait(0.6f);
        }
        else if (Game.ToyAt(Game.ScreenPointOf(twin)) is { } over && Game.Items.Contains(over))
            MoveAside(over);
    }

    /// <summary>A point where a touch would pick the toy up: its middle, or a little beside it where another lies over it.</summary>
    private Vector2? Grip(G153Item item)
    {
        var middle = Game.ScreenPointOf(item);
        foreach (var offset in Around)
        {
            if (Game.ToyAt(middle + offset) == item)
                return middle + offset;
        }
        return null;
    }

    /// <summary>The middle, then points in rings about it, nearest first.</summary>
    private static readonly Vector2[] Around =
    [
        Vector2.Zero,
        .. new[] { 30f, 60f }.SelectMany(reach =>
            Enumerable
                .Range(0, 8)
                .Select(i => reach * new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))
        ),
    ];

    /// <summary>Moves a toy to the far side of the table, so that what it hid comes into sight.</summary>
    private void MoveAside(G153Item item)
    {
        var view = Game.tableView.WorldRect;
        aside++;
        var to = new Vector2(
            view.Left + view.Width * (0.15f + 0.7f * (aside * 0.37f % 1)),
            view.Bottom + view.Height * (0.55f + 0.15f * (aside * 0.61f % 1))
        );
        Driver.Drag(Grip(item) ?? Game.ScreenPointOf(item), to, DragSeconds);
        Driver.Wait(0.4f);
    }
}
