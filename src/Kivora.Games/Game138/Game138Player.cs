using Kivora.Playtest;

namespace Kivora.Games.Game138;

/// <summary>
/// Watches the note at the head of the queue and, once it is in the middle of the zone, lets go of its key; badly, of
/// another key, once for each note, and lets the note pass. A note that waits in the zone while the hand shows its
/// key is answered as a child does who follows the hand, after a wrong try when playing badly.
/// </summary>
public sealed class Game138Player : GamePlayer<Game138SceneController>
{
    private G138NoteElement? answered;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.noteElements.Count == 0)
            return;
        var head = Game.noteElements[0];
        if (!head.Node.Active || !head.isReady || head == answered)
            return;
        var middle = Game.hitZone.AnchoredPosition.Y;
        if (!head.x2 && head.Node.AnchoredPosition.Y > middle && !Game.isTutorialActive)
            return;
        answered = head;
        Shot("question");
        var lane = G138Lanes.Of(head.noteElementId);
        if (Game.isTutorialActive)
        {
            Driver.Wait(0.8f);
            Shot("hand");
            if (!PlaysWell)
            {
                Driver.Tap(Game.notes.First(key => key.Lane != lane));
                Erred();
            }
            Driver.Tap(Game.notes[lane]);
            return;
        }
        var key = Choose(Game.notes, key => key.Lane == lane);
        Driver.Tap(key);
        if (key.Lane != lane)
            Shot("wrong key");
    }
}
