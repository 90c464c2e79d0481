/*
 * Key presses, releases and typed text come in here, update the sets of keys and are offered to
 * the focused component through the log's guard. Polling code reads what is left through IsDown
 * and WasPressed, and BeginFrame empties the presses of the frame before. The focus moves by
 * assignment, by Tab through the targets within reach, or to null when its holder can no longer
 * take it.
 */
namespace Kivora.Engine;

/// <summary>Keeps the state of the keys, and hands keys and text to whatever holds the focus.</summary>
internal sealed class KeyRouter(World world)
{
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> pressed = [];
    private bool isBackWaiting;
    private bool hasFixedStepRun;

    public KeyModifiers Modifiers { get; private set; }

    public IKeyboardTarget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            var former = field;
            // Stored before either callback runs, so OnFocusLost already sees the new focus; if it
            // moves the focus again, the check below skips OnFocusGained for this value.
            field = value;
            if (former is { Node.IsAlive: true })
                world.Log.Guard(former.OnFocusLost, former.Node);
            if (value is not null && field == value)
                world.Log.Guard(value.OnFocusGained, value.Node);
        }
    }

    public bool IsDown(Key key) => down.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool TakeBackPress()
    {
        var wasWaiting = isBackWaiting;
        isBackWaiting = false;
        return wasWaiting;
    }

    public void NoteFixedStep() => hasFixedStepRun = true;

    public void BeginFrame()
    {
        pressed.Clear();
        // A back press waits over frames without a fixed step and lapses once one has run; at a
        // time scale of 0 it lapses at the next BeginFrame.
        if (hasFixedStepRun || world.Time.Scale == 0)
            isBackWaiting = false;
        hasFixedStepRun = false;
        if (Focus is { CanTakeFocus: false })
            Focus = null;
    }

    public void LeaveFocusUnlessOn(Node? hit)
    {
        if (Focus is not null && hit?.IsWithin(Focus.Node) != true)
            Focus = null;
    }

    public void Press(Key key, KeyModifiers modifiers)
    {
        Modifiers = modifiers;
        var isRepeat = !down.Add(key);
        // Moved before the key is offered, so the newly focused component is the one that gets
        // Tab.
        if (key == Key.Tab)
            MoveFocus(backwards: modifiers.HasFlag(KeyModifiers.Shift));
        if (OfferToFocus(key, modifiers) || isRepeat)
            return;

        pressed.Add(key);
        isBackWaiting |= key == Key.Escape;
    }

    public void Release(Key key, KeyModifiers modifiers)
    {
        Modifiers = modifiers;
        down.Remove(key);
    }

    public void ReleaseAll()
    {
        Modifiers = KeyModifiers.None;
        down.Clear();
    }

    public void Type(string text)
    {
        if (Focus is { } target)
            world.Log.Guard(() => target.OnText(text), target.Node);
    }

    private bool OfferToFocus(Key key, KeyModifiers modifiers)
    {
        var isUsed = false;
        if (Focus is { } target)
            world.Log.Guard(() => isUsed = target.OnKey(key, modifiers), target.Node);
        return isUsed;
    }

    private void MoveFocus(bool backwards)
    {
        var targets = world.Root.FindAll<IKeyboardTarget>().Where(IsWithinReach).ToList();
        if (backwards)
            targets.Reverse();
        // Without a focus IndexOf gives -1, so the first target is taken; from the last of three,
        // (2 + 1) % 3 wraps to 0.
        if (targets.Count > 0)
            Focus = targets[(targets.IndexOf(Focus!) + 1) % targets.Count];
    }

    // A field under a dialog is as far from the keyboard as it is from the pointer.
    private bool IsWithinReach(IKeyboardTarget target) =>
        target == Focus
        || (target.CanTakeFocus && HitTest.At(world.Root, target.Node.WorldRect.Center)?.IsWithin(target.Node) == true);
}
