namespace Kivora.Games.Game78;

/// <summary>One arrangement of label slots on the rails, for one number of labels.</summary>
public sealed class G78Layout : Component
{
    /// <summary>The slots, in the order in which the board's labels fill them.</summary>
    public List<G78LabelCreator> labelCreators { get; } = [];

    public void SetData(int index, int price, int discount, Action<G78Label> handler, string discountTemplate) =>
        labelCreators[index].SetData(price, discount, handler, discountTemplate);

    /// <summary>Hides the arrangement and empties its slots.</summary>
    public void ResetData()
    {
        Node.Active = false;
        foreach (var slot in labelCreators)
            slot.ResetData();
    }
}

/// <summary>A slot that a label hangs in, made from one of its plain or sale templates.</summary>
public sealed class G78LabelCreator : Component
{
    /// <summary>The templates of labels without a discount.</summary>
    public List<string> normalLabels { get; } = [];

    /// <summary>The templates of labels with a discount.</summary>
    public List<string> discountLabels { get; } = [];

    /// <summary>The slot's outline, seen only while no label has hung in it.</summary>
    public Image image { get; internal set; } = null!;

    public G78Label? label { get; private set; }

    public void SetData(int price, int discount, Action<G78Label> handler, string discountTemplate)
    {
        image.Color = Color.Clear;
        var templates = discount < 1 ? normalLabels : discountLabels;
        label = GameAssets.Make<G78Label>(Node.World.Random.Pick(templates), this);
        label.SetData(discount, price, discountTemplate);
        label.OnClickHandler = handler;
    }

    public void ResetData()
    {
        if (label is { IsAlive: true })
            label.Node.Destroy();
        label = null;
    }
}
