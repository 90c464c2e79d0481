using Kivora.Games.Shared.Clock;
using Kivora.Playtest;

namespace Kivora.Games.Game35;

/// <summary>Reads each clock's hands and drags the time that they show into the clock's slot.</summary>
public sealed class Game35Player : GamePlayer<Game35SceneController>
{
    private const float LookAtANewSet = 1.1f;
    private const float LookForTheNext = 0.3f;
    private const float HandsSettle = 0.6f;

    private double openedAt = -1;

    protected override void Act()
    {
        if (!Game.IsSetOpen)
        {
            openedAt = -1;
            return;
        }
        if (openedAt < 0)
            openedAt = Driver.Seconds;
        if (Driver.Seconds - openedAt < HandsSettle)
            return;

        var slots = Game.InPlay.Where(i => Game.digitalSlotsList[i].child is null).ToList();
        var tiles = Game.InPlay.Select(i => Game.digitalsList[i]).Where(IsHome).ToList();
        if (slots.Count == 0 || tiles.Count == 0)
            return;
        var pairs = slots.SelectMany(slot => tiles.Select(tile => (Slot: slot, Tile: tile))).ToList();
        bool Fits((int Slot, G35Digital Tile) pair) => pair.Tile.Back.Label!.Value == ReadClock(pair.Slot);
        // The time of an empty clock may still be on its way home; with one time left there is no wrong slot for it.
        var wanted = pairs.Where(pair => Fits(pair) == PlaysWell).ToList();
        if (wanted.Count == 0)
            wanted = [.. pairs.Where(Fits)];
        if (wanted.Count == 0)
            return;
        Think(slots.Count == Game.InPlay.Count() ? LookAtANewSet : LookForTheNext);
        var (slotIndex, chosen) = wanted[0];
        if (Game.IsSetOpen && IsHome(chosen) && Game.digitalSlotsList[slotIndex].child is null)
            Drag(chosen, Game.digitalSlotsList[slotIndex]);
    }

    private static bool IsHome(G35Digital tile) =>
        !tile.used && tile.Node.Alpha > 0.99f && Vector2.Distance(tile.Node.LocalPosition, tile.startPosition) < 1;

    private string ReadClock(int clock)
    {
        var (hour, minute) = ClockPlayer.Read(Game.analogsList[clock]);
        return $"{hour:00}:{minute:00}";
    }
}
