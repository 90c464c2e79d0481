/*
 * Draws a portrait as stacked discs with a picture, a plus sign, a loading indicator and a
 * selection ring on top. Id decides what shows: Load resets the layers and asks for the picture,
 * and Show puts in the result. Nothing is fetched before OnStart; after that, each setting of Id
 * fetches again. Changeable adds a press that opens AvatarSelection and feeds the chosen number
 * back into Id.
 */
namespace Kivora.App.Account;

/// <summary>A child's round portrait, fetched by its number; without one, a plus sign.</summary>
public sealed class UserAvatar : KRBaseComponent
{
    public const int None = -1;

    private Image avatar = null!;
    private Node plusSign = null!;
    private Node selected = null!;
    private Node indicator = null!;
    private bool hasStarted;

    /// <summary>Setting it fetches the picture: at once, or when the portrait starts.</summary>
    public int Id
    {
        get;
        set
        {
            field = value;
            if (hasStarted)
                Load();
        }
    } = None;

    public static UserAvatar Create(float size, int id = None)
    {
        // Id is set here while the image and sign fields are still null; hasStarted is false, so
        // the setter does not call Load yet.
        var portrait = Ui.Node(nameof(UserAvatar), size, size).Attach(new UserAvatar { Id = id });
        var node = portrait.Node;
        node.Add(Ui.Disc(Palette.Card.Edge, size).At(0, -size * 0.04f));
        node.Add(Ui.Disc(Color.White, size));
        node.Add(Ui.Disc(Palette.ChoiceWell, size * 0.9f));
        portrait.avatar = node.Add(Ui.Icon((Sprite?)null, size * 0.9f).Inactive());
        portrait.plusSign = node.Add(Ui.Icon(Glyphs.Plus, size * 0.42f).Tinted(Palette.Choice.Face).Inactive()).Node;
        portrait.indicator = node.Add(KRActivityIndicator.Create(size * 0.13f)).Node;
        portrait.selected = node.Add(SelectionFrame(size).Inactive());
        return portrait;
    }

    /// <summary>A portrait with a pencil on it, which opens the picker over a form and takes the chosen picture.</summary>
    public static UserAvatar Changeable(IHasNode form, float size, Action changed)
    {
        var portrait = Create(size).Named("ChangeAvatar");
        var badge = portrait.Node.Add(Ui.Disc(Palette.Choice.Face, size * 0.32f).Pin(Anchor.BottomRight));
        badge.Node.Add(Ui.Icon(Glyphs.Pencil, size * 0.18f));
        return portrait.Pressable(() =>
        {
            KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
            // The number is read at the press, so the gallery marks the portrait shown now and not
            // the one at creation.
            AvatarSelection.Open(form, Take, portrait.Id);
        });

        void Take(int id)
        {
            // Set before the callback, so that a listener that reads Id gets the new number.
            portrait.Id = id;
            changed();
        }
    }

    public void SetSelected(bool isSelected) => selected.Active = isSelected;

    protected override void OnStart()
    {
        hasStarted = true;
        Load();
    }

    private static Node SelectionFrame(float size)
    {
        var ring = Ui.Disc(Palette.Go.Face, size).Named("Selected");
        (ring.Hollow, ring.StrokeWidth, ring.StrokeColor) = (true, size * 0.06f, Palette.Go.Face);
        ring.Node.Add(Ui.Icon("theme/tick", size * 0.34f).Pin(Anchor.TopRight));
        return ring.Node;
    }

    private void Load()
    {
        // The copy goes along with the request, so Show can compare it with the Id of the moment
        // and drop a late picture.
        var id = Id;
        (avatar.Node.Active, plusSign.Active, indicator.Active) = (false, id == None, id > 0);
        // None has its plus sign by now; an Id of 0 shows neither sign nor indicator, just the
        // discs.
        if (id <= 0)
            return;

        var url = $"{KRConfigManager.instance.urlsConfig.userAvatarsURL}/{id}.png";
        // A failure passes null, which stops the indicator and leaves the picture hidden.
        HTTPAPI.instance.LoadImage(this, url, picture => Show(id, picture), failure: () => Show(id, null));
    }

    private void Show(int id, Sprite? picture)
    {
        // Another picture may have been asked for while this one was on its way.
        if (id == Id)
            (avatar.Sprite, avatar.Node.Active, indicator.Active) = (picture, picture is not null, false);
    }
}
