namespace Kivora.App.Competition;

/// <summary>The sheet that tells in three steps how the live quiz is played.</summary>
public sealed class CompetitionHowToPlay : Popup
{
    protected override bool LeavesUpwards => false;

    public static CompetitionHowToPlay Open(Node parent)
    {
        var sheet = Templates.Instantiate<CompetitionHowToPlay>(nameof(CompetitionHowToPlay), parent);
        sheet.Show();
        return sheet;
    }

    public void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }
}
