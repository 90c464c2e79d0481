/*
 * Lays out numbered portraits in a scrolling grid of four columns, with the current one marked. A
 * tap dismisses the sheet and passes the number to the callback given to Open.
 */
namespace Kivora.App.Account;

/// <summary>A gallery of all the portraits, which reports the one that is tapped.</summary>
public sealed class AvatarSelection : FormSheet
{
    private const int Columns = 4;
    private const float CellSize = 244;
    private const float PortraitSize = 212;

    private Action<int> didSelectAvatarWithId = null!;

    public static AvatarSelection Open(IHasNode parent, Action<int> didSelectAvatarWithId, int currentId)
    {
        var picker = Create<AvatarSelection>("account/forms/playroom");
        picker.didSelectAvatarWithId = didSelectAvatarWithId;
        picker.content.Add(FormUi.BackButton(picker.Close));
        picker.content.Add(FormUi.ScreenTitle("kAvatarSelectionTitle"));

        var card = picker.content.Add(Ui.Card(1016, 1520).FromTop(216));
        picker.Fill(card.Node.Add(Ui.Scroll(1000, 1480).At(0, Metrics.Edge / 2)).Content, currentId);
        return parent.Node.Add(picker);
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }

    private void Fill(Node grid, int currentId)
    {
        var count = KRConfigManager.instance.settingsConfig.userAvatarsMaxIndex;
        // Adding Columns - 1 rounds the division up, so a last row that is only partly filled
        // still gets its height: 10 portraits make 13 / 4 = 3 rows, 740 high.
        grid.Height = (count + Columns - 1) / Columns * CellSize + 8;
        // Numbers start at 1, since UserAvatar loads no picture for 0 or less.
        foreach (var id in Enumerable.Range(1, count))
        {
            var (row, column) = Math.DivRem(id - 1, Columns);
            var portrait = UserAvatar
                .Create(PortraitSize, id)
                .Named($"Avatar{id}")
                .Pressable(() => DidClickOnAvatar(id));
            portrait.SetSelected(id == currentId);
            // Centres the columns at -366, -122, 122 and 366, and the first row at -126.
            grid.Add(
                portrait.Anchored(Anchor.Top).At((column - (Columns - 1) / 2f) * CellSize, -(row + 0.5f) * CellSize - 4)
            );
        }
    }

    private void DidClickOnAvatar(int id)
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Dismiss(() => didSelectAvatarWithId(id));
    }
}
