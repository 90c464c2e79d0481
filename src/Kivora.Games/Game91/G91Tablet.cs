namespace Kivora.Games.Game91;

/// <summary>A piece of the chocolate tablet, which a touch selects or lets go; after the check it shows the verdict.</summary>
public sealed class G91Tablet : Component
{
    /// <summary>The looks of a selected piece, of one that the answer needed, and of one rightly selected.</summary>
    public Node selectedImage { get; internal set; } = null!;

    public Node wrongImage { get; internal set; } = null!;

    public Node correctImage { get; internal set; } = null!;

    public bool isSelected { get; private set; }

    public void SelectOrDeselect()
    {
        isSelected = !isSelected;
        selectedImage.Active = isSelected;
    }

    public void SetAsCorrect() => Show(correctImage);

    /// <summary>Shows that the answer needed this piece.</summary>
    public void SetAsWrong() => Show(wrongImage);

    public void SetAsNormal()
    {
        isSelected = false;
        Show(null);
    }

    /// <summary>Stops a shake and stands the piece straight.</summary>
    public void CancelTweens()
    {
        Node.CancelTweens();
        Node.Angle = 0;
    }

    public bool HasSelected() => isSelected;

    private void Show(Node? look)
    {
        foreach (var image in (Node[])[selectedImage, wrongImage, correctImage])
            image.Active = image == look;
    }
}
