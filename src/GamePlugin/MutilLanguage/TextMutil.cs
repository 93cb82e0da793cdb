/*
 * Sets the label's text on creation, on start or on request, as its flags say, and again whenever
 * MutilLanguage.setLang walks the list that it joins in OnStart and leaves in OnDestroy. These
 * paths meet in setText, which first switches the typeface if the store asks for that.
 */
namespace quonda.sdk;

/// <summary>Puts a text from <see cref="MutilLanguage"/> on the label of its entity.</summary>
public sealed class TextMutil : Component
{
    public string? key { get; set; } = "";

    public TypeText typeText { get; set; }

    public StateCapText stateCap { get; set; }

    public FormatText stateFormat { get; set; }

    public string objectFormat { get; set; } = "";

    public bool setOnFirstFrame { get; set; } = true;

    public bool setWhenCreated { get; set; }

    /// <summary>The typeface may still be replaced, once.</summary>
    public bool isChangeFont { get; set; } = true;

    public bool isView => IsLive;

    /// <summary>
    /// The flags are read in OnCreate and OnStart, so one that is set after its stage has run
    /// changes nothing.
    /// </summary>
    public void Initialized(bool onFirstFrame, bool whenCreated)
    {
        (setOnFirstFrame, setWhenCreated) = (onFirstFrame, whenCreated);
        FollowStoreFont();
    }

    public bool setText(string? key)
    {
        this.key = key;
        return setText();
    }

    public bool setText()
    {
        if (string.IsNullOrEmpty(key))
            return false;

        try
        {
            FollowStoreFont();
            // Other kinds of label are not written, though the answer is still true.
            if (typeText == TypeText.Text_UI)
                Entity.Require<UiText>().Text = MutilLanguage.getStringWithKey(key, stateCap, stateFormat, objectFormat, "");
            return true;
        }
        catch (InvalidOperationException exception)
        {
            // Only an InvalidOperationException becomes false; other exceptions reach the caller.
            Log.Warning("mysdk: ex=" + exception.Message);
            return false;
        }
    }

    public void changeFont()
    {
        if (!isChangeFont)
            return;
        // Cleared before the work because the size is multiplied: with a factor of 1.5, a second
        // pass would take 20 to 30 and then to 45.
        isChangeFont = false;
        if (typeText != TypeText.Text_UI)
            return;
        var label = Entity.Require<UiText>();
        label.Typeface = SDKManager.Instance.fontReplace;
        // The fraction is cut off, so 15 times 0.9 gives 13.
        label.Size = MathF.Truncate(label.Size * SDKManager.Instance.fontSize);
    }

    protected override void OnCreate()
    {
        if (setWhenCreated)
            setText();
    }

    protected override void OnStart()
    {
        FollowStoreFont();
        if (setOnFirstFrame)
            setText();
        MutilLanguage.Instance.listTxt.Add(this);
    }

    protected override void OnDestroy() => MutilLanguage.Instance.listTxt.Remove(this);

    private void FollowStoreFont()
    {
        if (MutilLanguage.Instance.isChangeFont)
            changeFont();
    }
}
