/*
 * Shows one trainer's head and reports a press, by its zero-based index, to the listener given in
 * SetData. A press does not light the button itself: the selector's handler deselects all the
 * heads and then activates the chosen one.
 */
namespace Kivora.Fitness;

/// <summary>A trainer's head in the onboarding, with a glow while it is the chosen one.</summary>
public sealed class GymHeadButton : KRBaseComponent
{
    internal Node fill = null!;
    internal Image head = null!;
    internal GymTrainerPortrait portrait = null!;
    private int index;
    private Action<int>? listener;

    public int Index => index;

    public void SetData(int index, Action<int>? listener)
    {
        this.index = index;
        this.listener = listener;
        // Trainer ids and sprite names start at 1, so index 0 shows sprite "1" and trainer 1; with
        // no atlas held the sprite is null.
        head.Sprite = GymSpriteAtlasManager.instance.OnboardingSa?.FindSprite($"{index + 1}");
        portrait.Show(index + 1, GymConfigManager.instance.GetCostumes(index + 1)[0]);
    }

    public void Activate()
    {
        fill.Active = true;
        portrait.Node.ScaleTo(1.08f, 0.2f).Ease(Ease.OutBack);
    }

    public void DeselectCharacter()
    {
        fill.Active = false;
        portrait.Node.ScaleTo(1, 0.15f);
    }

    internal void Pressed()
    {
        KRSoundFXManager.instance.PlayCharacterButtonSFX();
        listener?.Invoke(index);
    }
}
