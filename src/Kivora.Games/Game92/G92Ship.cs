namespace Kivora.Games.Game92;

/// <summary>
/// A monster's flying saucer with a fruit in a bubble below it. It takes a tap once its monster has grown in, and a
/// right one freezes it in ice.
/// </summary>
public sealed class G92Ship : Component
{
    private const float GrowSeconds = 0.2f;
    private const float MonsterGrowSeconds = 0.3f;
    private const float MonsterGrowsAfter = 0.25f;
    private const float MonsterShrinkSeconds = 0.15f;

    public Node monster { get; internal set; } = null!;
    public Image monsterImage { get; internal set; } = null!;
    public Image fruitImage { get; internal set; } = null!;

    /// <summary>The bubble that holds the fruit, where the eye goes.</summary>
    public Node bubble { get; internal set; } = null!;

    public Node iceImage { get; internal set; } = null!;
    public G31AnimatedImage laser { get; internal set; } = null!;

    public Action<bool, G92Ship>? HandleClick { get; set; }

    public Sprite? currentFruitSprite { get; private set; }
    public Sprite? currentMonsterSprite { get; private set; }

    /// <summary>The size at which the ship hovers.</summary>
    public float scaleRatio { get; set; } = 0.6f;

    public bool isCorrect { get; private set; }

    /// <summary>The ship's own lock: closed from its tap until its next monster has grown in.</summary>
    public bool canHandleClick { get; private set; }

    private bool isInitialized;
    private Tween grow;
    private Tween monsterGrow;
    private Tween monsterShrink;
    private Tween bob;

    /// <summary>Shows the fruit and the monster; the monster grows in, and then the ship may be tapped.</summary>
    public void SetData(Sprite? fruit, Sprite? monsterSprite, bool isCorrect)
    {
        iceImage.Active = false;
        (currentFruitSprite, currentMonsterSprite, this.isCorrect) = (fruit, monsterSprite, isCorrect);
        fruitImage.Sprite = fruit;
        monsterImage.Sprite = monsterSprite;
        if (!isInitialized)
        {
            isInitialized = true;
            Node.Scale = Vector2.Zero;
            grow = Node.ScaleTo(scaleRatio, GrowSeconds);
        }
        monsterShrink.Cancel();
        monster.Scale = Vector2.Zero;
        monsterGrow = monster
            .ScaleTo(1, MonsterGrowSeconds)
            .Delay(MonsterGrowsAfter)
            .Ease(Ease.OutBack)
            .Then(() => canHandleClick = true);
    }

    /// <summary>Puts the ship at its place, bobbing up and down by a few units.</summary>
    public void Hover(Vector2 place, float reach)
    {
        Node.AnchoredPosition = place;
        bob = Node.MoveAnchoredYTo(place.Y + reach, 0.7f).Ease(Ease.InOutSine).PingPong();
    }

    /// <summary>Ends the bobbing and the growing; the ship stands as it is.</summary>
    public void Halt()
    {
        bob.Cancel();
        monsterGrow.Cancel();
        if (grow.IsAlive)
        {
            grow.Cancel();
            Node.Scale = new Vector2(scaleRatio);
        }
    }

    public void OnClick()
    {
        if (!canHandleClick)
            return;
        canHandleClick = false;
        HandleClick?.Invoke(isCorrect, this);
    }

    public void ShowIce() => iceImage.Active = true;

    /// <summary>Takes the ice off and shrinks the monster away.</summary>
    public void HideMonster()
    {
        iceImage.Active = false;
        monsterGrow.Cancel();
        monsterShrink = monster.ScaleTo(0, MonsterShrinkSeconds).Ease(Ease.InBack);
    }
}
