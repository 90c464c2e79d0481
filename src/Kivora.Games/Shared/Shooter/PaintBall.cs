/*
 * Runs one ball from launch to its end. Fire builds the node, pushes it and schedules Miss, while
 * Meet answers the collider's contacts. A hit removes the ball and hands its colour to the target;
 * a miss turns it into a fading stain.
 */
namespace Kivora.Games.Shared;

/// <summary>A ball of paint in flight. It bursts on the first target that it meets, or just beyond the targets.</summary>
public sealed class PaintBall : Component
{
    private const float Radius = 0.1f;
    private const float Overshoot = 0.06f;
    private const float StainSeconds = 0.7f;

    private Image picture = null!;
    private bool isSpent;

    public static void Fire(Node parent, ShootingRange range, Vector3 thrust, Color paint)
    {
        var node = new Node("PaintBall");
        var ball = node.Attach(new PaintBall { picture = node.Add(GameAssets.Image("paint-ball").Tinted(paint)) });
        node.Attach(new Billboard { PixelsPerUnit = range.PixelsPerUnit });
        node.Attach(new SphereCollider3D { Radius = Radius }).TriggerEntered += ball.Meet;
        node.Attach(new Body3D { Freeze = Freeze.RotationX | Freeze.RotationY | Freeze.RotationZ }).AddImpulse(thrust);
        parent.Add(node);
        ball.picture.ScaleTo(0.7f, range.FlightSeconds);
        // Waits 0.06 s past the flight, so that a ball due at a target's centre at FlightSeconds
        // can meet it before Miss runs.
        ball.After(range.FlightSeconds + Overshoot, ball.Miss);
    }

    private void Meet(Contact contact)
    {
        if (isSpent || contact.Other.Node.TryGet<LetterTarget>() is not { } target)
            return;
        isSpent = true;
        Node.Destroy();
        target.ShootAction(picture.Color);
    }

    private void Miss()
    {
        // The node outlives the miss by the stain's 0.7 s, and the flag keeps Meet from counting a
        // contact in that time.
        isSpent = true;
        Node.Get<Body3D>().Enabled = false;
        GameAssets.Play("miss");
        picture.Sprite = GameAssets.Sprite("splat");
        picture.SetNativeSize();
        picture.FadeTo(0, StainSeconds).Ease(Ease.InCubic).Then(Node.Destroy);
    }
}
