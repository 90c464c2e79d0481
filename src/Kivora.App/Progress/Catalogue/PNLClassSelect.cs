/*
 * Keeps the chosen grade and reports changes to its owner through GradeChangedTo. Tapping the sign
 * unfolds a list of tiles, and a tile leads to SelectGrade, which redraws the sign, folds the list
 * and invokes the callback. A changed profile takes the same path through CheckGrade, but asks for
 * a refetch. The closer layer holds the list, and its Active flag doubles as the open state.
 */
namespace Kivora.App.Progress;

/// <summary>The sign above the cupboard: it names the grade on show and unfolds the list of the others.</summary>
public sealed class PNLClassSelect : KRBaseComponent
{
    private const float ClosedHeight = 74;
    private const float OpenedHeight = 950;
    private const float ListWidth = 920;
    private const float UnfoldSeconds = 0.15f;
    private const int Columns = 3;
    private static readonly Color LockedColor = Color.Rgb(0xC1C1C1);

    private Image gradePicture = null!;
    private Text selectedGradeTXT = null!;
    private Node arrow = null!;
    private Node closerPNL = null!;
    private Node gradeListMask = null!;
    private Tween unfolding;
    private Grade selectedGrade;
    /// <summary>
    /// The grade last seen in the profile, kept apart from selectedGrade so that browsing another
    /// grade isn't mistaken for a profile change.
    /// </summary>
    private Grade profileGrade;
    private bool isListLocked;

    /// <summary>Called with the new grade, and whether the child's levels must be fetched again.</summary>
    public Action<Grade, bool>? GradeChangedTo { get; set; }

    private static Grade GradeOfProfile => KRProfileViewModel.instance.Profile.profileUserData.gradeId;

    /// <summary>A layer over the whole screen, whose sign hangs <paramref name="top"/> below its upper edge.</summary>
    internal static PNLClassSelect Create(float top)
    {
        var select = Ui.Layer("ClassSelect").Attach<PNLClassSelect>();
        select.closerPNL = select
            .Node.Add(Ui.Dim(0.45f).Named("Closer").OnClick(select.CloseGradeList).Inactive())
            .Node;
        select.gradeListMask = select.closerPNL.Add(Ui.Mask(ListWidth, ClosedHeight).FromTop(top + 152)).Node;

        var sign = Ui.Tile(810, 138, Palette.Card, select.OpenGradeList, Shape.Round).Named("Grades");
        var face = select.Node.Add(sign.Pin(Anchor.TopLeft, Metrics.Margin, -top)).Face;
        select.gradePicture = face.Add(Ui.Icon((Sprite?)null, 92).Pin(Anchor.Left, 30).Inactive());
        select.selectedGradeTXT = face.Add(Ui.Label("", 570, 112).Aligned(Anchor.Left).Pin(Anchor.Left, 138));
        select.arrow = face.Add(Ui.Icon(Glyphs.Down, 56).Tinted(Palette.Choice.Face).Pin(Anchor.Right, -38)).Node;
        return select;
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.ProfileChanged, CheckGrade);
        SubscribeToNotificationWithSelector(NotificationType.LanguageDidChange, ChangeVisual);
        // The starting grade is set without invoking GradeChangedTo, so the owner has to read its
        // own from the profile.
        selectedGrade = profileGrade = GradeOfProfile;
        ChangeVisual();

        // Read once, at start. A locked sign loses its arrow and ignores taps, but CheckGrade can
        // still change the grade.
        isListLocked = KRProfileViewModel.instance.Account.accountDetail.IsCorporate;
        arrow.Active = !isListLocked;
        if (isListLocked)
            selectedGradeTXT.Color = LockedColor;
    }

    protected override void OnFrame()
    {
        if (closerPNL.Active && World.Input.WasBackPressed)
            CloseGradeList();
    }

    /// <summary>
    /// The keys are built from the enum itself: PreSchool gives "kPreSchoolPackages" through its
    /// name, while Grade4 to Grade6 use their numeric value. Renaming or renumbering those members
    /// would change the text keys.
    /// </summary>
    private static string LabelKeyOf(Grade grade) =>
        grade switch
        {
            Grade.PreSchool or Grade.Kindergarten or Grade.Adult => $"k{grade}Packages",
            Grade.Grade1 => "k1stGradePackages",
            Grade.Grade2 => "k2ndGradePackages",
            Grade.Grade3 => "k3rdGradePackages",
            >= Grade.Grade4 and <= Grade.Grade6 => $"k{(int)grade}thGradePackages",
            _ => "kPackagesChooseGrade",
        };

    private void ChangeVisual()
    {
        selectedGradeTXT.Value = Texts.Get(LabelKeyOf(selectedGrade));
        gradePicture.Node.Active = GradeNames.All.Contains(selectedGrade);
        if (gradePicture.Node.Active)
            gradePicture.Sprite = Art.Sprite(GradeNames.PictureOf(selectedGrade));
        // An open list has its texts and highlight built in, so it is rebuilt when the language or
        // the grade changes.
        if (closerPNL.Active)
            FillList();
    }

    private void OpenGradeList()
    {
        if (isListLocked)
            return;
        // A second tap on the sign folds the list. While it is still folding, the layer is active
        // but not interactable, so CloseGradeList returns and the tap does nothing.
        if (closerPNL.Active)
        {
            CloseGradeList();
            return;
        }

        KRSoundFXManager.instance.PlayPerformanceSlideSoundFX();
        FillList();
        // CloseGradeList turns Interactable off, so both flags must be set again here or the list
        // could not be closed next time.
        closerPNL.Active = closerPNL.Interactable = true;
        unfolding = gradeListMask.SizeTo(new Vector2(ListWidth, OpenedHeight), UnfoldSeconds);
    }

    private void CloseGradeList()
    {
        // Lets through only a list that is open and not yet folding. SelectGrade can therefore
        // call this with the list closed, without a sound or a second animation.
        if (closerPNL is not { Active: true, Interactable: true })
            return;

        KRSoundFXManager.instance.PlaySettingsSlideOutSoundFX();
        closerPNL.Interactable = false;
        // Otherwise a list closed while unfolding would have two tweens setting its size.
        unfolding.Cancel();
        gradeListMask.SizeTo(new Vector2(ListWidth, ClosedHeight), UnfoldSeconds).Then(() => closerPNL.Active = false);
    }

    private void FillList()
    {
        gradeListMask.DestroyChildren();
        var list = gradeListMask.Add(Ui.Card(ListWidth, OpenedHeight).Blocking().FromTop(0)).Node;
        list.Add(Ui.Heading(Texts.Get("kPackagesChooseGrade")).FromTop(26));
        foreach (var (index, grade) in GradeNames.All.Index())
        {
            var tile = GradeSelection.Tile(
                grade,
                grade == selectedGrade,
                () => SelectGrade(grade, needsRefetch: false)
            );
            // Integer division picks the row and the remainder the column. Index 5 lies in row 1,
            // column 2: 146 + 256 = 402 from the top and 286 right of the middle.
            list.Add(tile.FromTop(146 + index / Columns * 256, x: (index % Columns - 1) * 286));
        }
    }

    private void SelectGrade(Grade grade, bool needsRefetch)
    {
        selectedGrade = grade;
        // Runs before the list folds, so an open list shows the new highlight on its way out.
        ChangeVisual();
        CloseGradeList();
        GradeChangedTo?.Invoke(grade, needsRefetch);
    }

    private void CheckGrade()
    {
        // Compares with the profile's previous grade, not the one on show. With a Grade1 profile
        // and Grade3 being browsed, a profile change that leaves Grade1 in place keeps Grade3 on
        // show.
        if (profileGrade == GradeOfProfile)
            return;

        profileGrade = GradeOfProfile;
        SelectGrade(profileGrade, needsRefetch: true);
    }
}
