using Kivora.Playtest;

namespace Kivora.Games.Game28;

/// <summary>
/// Looks at where the things stand in the shown view, works out where each camera round the board would show them,
/// and taps the camera whose picture matches.
/// </summary>
public sealed class Game28Player : GamePlayer<Game28SceneController>
{
    // A wrong camera marks the right camera's button red at once, with no ring, and leaves the tapped one plain.
    protected override bool RevealsWithRing => false;

    protected override bool CrossesWrongAnswers => false;

    protected override void Act()
    {
        if (!Game.isInteractable || Game.OldListObject.Count == 0)
            return;
        Think(1.2f);
        if (!Game.isInteractable)
            return;

        var cameras = Game.buttons.Where(button => button.Active).ToList();
        var seeing = Enumerable.Range(0, cameras.Count).MinBy(MismatchFrom);
        Tap(cameras[Choose(Enumerable.Range(0, cameras.Count), camera => camera == seeing)]);
    }

    /// <summary>How far the things in the shown view lie from where that camera would show them, squared.</summary>
    private float MismatchFrom(int camera)
    {
        var shown = Game.sideCamera;
        var probe = new Node()
            .Sized(shown.Node.Width, shown.Node.Height)
            .Attach(new Camera3D { FieldOfView = shown.FieldOfView, Eye = Game28SceneController.CameraEye(camera) });
        probe.LookAt(Game28SceneController.CameraTarget(camera));
        return Game.OldListObject.Sum(thing =>
        {
            var place = thing.Parent!.LocalPosition3;
            var seen = shown.Node.ToLocal(shown.WorldToScreen(place));
            return Vector2.DistanceSquared(seen, probe.Node.ToLocal(probe.WorldToScreen(place)));
        });
    }
}
