namespace Kivora.Fitness;

/// <summary>A trainer's head in the onboarding, with a glow while it is the chosen one.</summary>
public sealed class GymHeadButton : KRBaseComponent
{
    internal Node fill = null!;
    internal Image head = null!;
    private int index;
    private Action<int>? listener;

    public int Index => index;

    public void SetData(int index, Action<int>? listener)
    {
        this.index = index;
        this.listener = listener;
        head.Sprite = GymSpriteAtlasManager.instance.OnboardingSa?.FindSprite($"{index + 1}");
    }

    public void Activate()
    {
        fill.Active = true;
        head.Node.ScaleTo(1.08f, 0.2f).Ease(Ease.OutBack);
    }

    public void DeselectCharacter()
    {
        fill.Active = false;
        head.Node.ScaleTo(1, 0.15f);
    }

    internal void Pressed()
    {
        KRSoundFXManager.instance.PlayCharacterButtonSFX();
        listener?.Invoke(index);
    }
}
