namespace Kivora.Games.Game153;

/// <summary>
/// A toy on the table: a body with the colliders of its parts. Two toys of a pair share a key. While a tween moves it,
/// its colliders are triggers and its body is held, so that the tween alone decides where it goes.
/// </summary>
public sealed class G153Item : Component
{
    private const float ScaleFactor = 0.9f;
    private const float PunchSeconds = 0.3f;
    private const float ShrinkSeconds = 0.1f;

    private readonly List<Collider3D> colliders = [];
    private Tween punch;

    /// <summary>The toy's kind; the two toys of a pair share it.</summary>
    public int Key { get; set; }

    /// <summary>Being dragged, or barred from the slots.</summary>
    public bool Selected { get; set; }

    /// <summary>Counted as inside the slot box.</summary>
    public bool IsEntered { get; set; }

    /// <summary>Matched, and no longer to be played.</summary>
    public bool IsMatchCompleted { get; set; }

    public Body3D Body { get; private set; } = null!;

    /// <summary>Whether the pointer's ray can find it.</summary>
    public bool IsPickable => colliders.Count > 0 && colliders[0].Layers == Game153Templates.ToyLayer;

    /// <summary>Finds its body and colliders, once its parts are built, and hangs still until the game lets it fall.</summary>
    internal void Gather()
    {
        Body = Node.Get<Body3D>();
        colliders.AddRange(Node.FindAll<Collider3D>(includeInactive: true));
        Body.Kind = BodyKind.Kinematic;
        Body.Stop();
    }

    /// <summary>Lets the toy fall and tumble with the others.</summary>
    public void WakeUp() => Body.Kind = BodyKind.Dynamic;

    /// <summary>Flies the toy, turning it upright, to a point of the stage.</summary>
    /// <returns>The move, which completes on arrival.</returns>
    public Tween MoveToTarget(Vector3 target, float seconds)
    {
        SetAllCollidersIsTrigger(true);
        SetRigidbodyConstraints(Freeze.All);
        ResetVelocity();
        Node.RotateTo(Vector3.Zero, seconds);
        return Node.MoveTo(target, seconds).Ease(Ease.InOutQuad);
    }

    /// <summary>A short squeeze, as the toy waiting in the slot box says "not that one".</summary>
    public void PunchAnim()
    {
        if (punch.IsAlive)
        {
            punch.Cancel();
            Node.Scale3 = Vector3.One;
            Node.EulerAngles = Vector3.Zero;
        }
        punch = Node.ScaleTo(new Vector3(ScaleFactor), PunchSeconds).Ease(Ease.Punch);
    }

    /// <summary>Sinks the toy to a point of the table and shrinks it away.</summary>
    /// <returns>The shrink, which completes when the toy is gone from sight.</returns>
    public Tween DestroyAnim(Vector3 tablePoint)
    {
        var shrink = Node.ScaleTo(Vector3.Zero, ShrinkSeconds);
        shrink.Pause();
        Node.MoveLocalTo(tablePoint, ShrinkSeconds).Then(shrink.Resume);
        return shrink;
    }

    public void ResetVelocity() => Body.Stop();

    public void SetAllCollidersIsTrigger(bool isTrigger)
    {
        foreach (var collider in colliders)
            collider.IsTrigger = isTrigger;
    }

    public void SetRigidbodyConstraints(Freeze freeze) => Body.Freeze = freeze;

    /// <summary>Puts the toy where the pointer's ray cannot find it.</summary>
    public void HideFromPointer()
    {
        foreach (var collider in colliders)
            collider.Layers = Game153Templates.OtherLayer;
    }
}
