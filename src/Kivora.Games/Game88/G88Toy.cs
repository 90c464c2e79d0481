namespace Kivora.Games.Game88;

/// <summary>
/// A toy on the board. A flick sends it flying toward where the finger went, until it enters the chest, where it
/// stops and counts as in it, and then settles in a place of its own there, or a miss zone, from which it comes home.
/// A toy in the chest goes home when tapped or dragged. Toys pass through each other.
/// </summary>
public sealed class G88Toy : Component
{
    /// <summary>The collision layers: toys meet the chest and the miss zones, and never one another.</summary>
    public const uint ToyLayer = 1 << 1;

    public const uint ChestLayer = 1 << 2;
    public const uint MissLayer = 1 << 3;

    private const float HomeSeconds = 0.4f;
    private const float SettleSeconds = 0.25f;
    private const float LeastSettle = 0.01f;
    private const float MostSettle = 0.14f;

    private bool hasHome;
    private bool isTakenOut;
    private Tween? goingHome;

    public Image picture { get; internal set; } = null!;
    public Fling fling { get; internal set; } = null!;
    public BoxCollider2D box { get; internal set; } = null!;

    /// <summary>The toy's place on the board, measured from the board's middle.</summary>
    public Vector2 firstStartPosition { get; private set; }

    /// <summary>The chest, while the toy counts as in it.</summary>
    public Collider? targetObject { get; private set; }

    /// <summary>Whether a miss is heard; off once the game is over.</summary>
    public bool MissSoundAvailable { get; set; } = true;

    /// <summary>Whether the child may flick or tap the toy now.</summary>
    public bool IsOpen { get; set; }

    public bool IsInChest => targetObject is not null;

    /// <summary>The toy has stopped in the chest: the screen gives it a place there with <see cref="SettleAt"/>.</summary>
    public Action<G88Toy>? Stopped { get; set; }

    /// <summary>The place in the chest that the toy has settled in; null while it is not in the chest.</summary>
    public int? ChestPlace { get; private set; }

    /// <summary>Whether it flies under its own push, in the chest or not yet.</summary>
    public bool IsFlying => Node.TryGet<Thrust2D>() is { IsPushing: true };

    public bool IsGoingHome => goingHome is { IsAlive: true };

    /// <summary>Whether it lies at home, neither flying nor in the chest nor on its way back.</summary>
    public bool IsAtHome => !IsInChest && !IsFlying && !IsGoingHome;

    public void SetData(Sprite? sprite) => picture.Sprite = sprite;

    /// <summary>Records where the toy lies as its home, the first time only.</summary>
    public void SetPosition()
    {
        if (hasHome)
            return;
        firstStartPosition = Node.LocalPosition;
        hasHome = true;
    }

    /// <summary>Takes the toy out of the chest: it goes home, and meets nothing on the way.</summary>
    public void toyClick()
    {
        if (targetObject is null)
            return;
        GameAssets.Play("ItemThrowOutFromBox");
        box.Enabled = false;
        Node.BlocksHits = false;
        targetObject = null;
        GoHome(() =>
        {
            Node.BlocksHits = true;
            box.Enabled = true;
        });
    }

    /// <summary>Sends the toy flying at <paramref name="degrees"/>, counter-clockwise from the right.</summary>
    public void Throw(float degrees)
    {
        goingHome?.Cancel();
        box.Enabled = true;
        Node.BlocksHits = true;
        fling.Style.Throw(Node, degrees);
    }

    /// <summary>Stops the toy where it is.</summary>
    public void Stop() => Node.TryGet<Thrust2D>()?.Stop();

    /// <summary>
    /// Moves the toy, stopped in the chest, to a place of its own there, at the size that the chest gives a toy, so
    /// that no toy in the chest hides another.
    /// </summary>
    public void SettleAt(int place, Vector2 where, float scale)
    {
        ChestPlace = place;
        Node.MoveLocalTo(where, SettleSeconds).Ease(Ease.OutCubic);
        Node.ScaleTo(scale, SettleSeconds).Ease(Ease.OutCubic);
    }

    /// <summary>Stops it and sends it home without a sound, as though it had never been flicked.</summary>
    public void Recall()
    {
        Stop();
        targetObject = null;
        GoHome();
    }

    protected override void OnCreate()
    {
        box.Layers = ToyLayer;
        box.MeetsLayers = ChestLayer | MissLayer;
        box.TriggerEntered += Entered;
        box.TriggerStayed += contact =>
        {
            if (IsChest(contact))
                targetObject = contact.Other;
        };
        box.TriggerExited += contact =>
        {
            // The way home from the chest is no flight to be stopped.
            if (IsChest(contact) && !IsGoingHome)
                Stop();
        };
        Node.OnClick(() =>
        {
            if (IsOpen)
                toyClick();
        });
        fling.CanBegin = () => IsOpen;
        fling.Grabbed = Grabbed;
        fling.Released = heading =>
        {
            // A drag that began in the chest took the toy out, and that is all it does: thrown from inside the chest,
            // the toy would stop at its edge and count as in it still.
            if (isTakenOut)
                return;
            GameAssets.Play("ItemThrowIn");
            Throw(heading);
        };
    }

    private static bool IsChest(Contact contact) => contact.Other.Layers == ChestLayer;

    private void Grabbed()
    {
        isTakenOut = targetObject is not null;
        if (isTakenOut)
        {
            targetObject = null;
            GoHome();
            return;
        }
        Node.BringToFront();
        SetPosition();
    }

    private void Entered(Contact contact)
    {
        if (IsChest(contact))
        {
            targetObject = contact.Other;
            this.After(Random.Range(LeastSettle, MostSettle), StopInChest);
        }
        else if (contact.Other.Layers == MissLayer && !IsGoingHome)
        {
            if (MissSoundAvailable)
                GameAssets.Play("miss");
            Recall();
        }
    }

    private void StopInChest()
    {
        Stop();
        if (IsInChest && !IsGoingHome && ChestPlace is null)
            Stopped?.Invoke(this);
    }

    // Whatever held the toy in the chest meanwhile lets go of it on arrival.
    private void GoHome(Action? arrived = null)
    {
        Stop();
        ChestPlace = null;
        goingHome?.Cancel();
        Node.ScaleTo(1, HomeSeconds);
        goingHome = Node.MoveLocalTo(firstStartPosition, HomeSeconds)
            .Then(() =>
            {
                targetObject = null;
                arrived?.Invoke();
            });
    }
}
