namespace Kivora.Fitness;

/// <summary>One item of the fitness tab bar, which shines while it is the chosen one.</summary>
public sealed class GymTabItem : KRBaseComponent
{
    internal int itemIndex { get; init; }
    internal Node shineIcon = null!;
    internal Node tabItemIcon = null!;
    private bool isSelected;

    public Action<int>? TabItemSelected { get; set; }

    public bool IsSelected => isSelected;

    public void SetSelected(bool selected)
    {
        isSelected = selected;
        shineIcon.Active = selected;
        tabItemIcon.ScaleTo(selected ? 1.08f : 1, 0.15f).Ease(Ease.OutBack);
    }

    public void TabItemSelect()
    {
        if (!isSelected)
            TabItemSelected?.Invoke(itemIndex);
    }
}
