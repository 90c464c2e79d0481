namespace Kivora.Fitness;

/// <summary>A category's button: its colour, its picture and its name.</summary>
public sealed class GymCategoryItem : KRBaseComponent
{
    internal Text nameText = null!;
    private int id;

    public Action<int>? OpenPopup { get; set; }

    public int Id => id;

    public void SetData(int id, string categoryName)
    {
        this.id = id;
        nameText.Value = categoryName;
    }

    public void OnCategoryButtonClicked() => OpenPopup?.Invoke(id);
}
