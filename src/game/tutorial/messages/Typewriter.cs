using System.Text;

namespace com.quillmoor;

/// <summary>Reveals a text on its object's label character by character, in real time, while the panel is fully visible.</summary>
public abstract class Typewriter : Component
{
    private const string Invisible = "[00]";

    private readonly List<FadeEntry> mFade = [];
    private readonly StringBuilder shown = new();

    public int charsPerSecond = 20;

    /// <summary>Seconds over which each new character fades in.</summary>
    public float fadeInTime;

    public float delayOnPeriod;
    public float delayOnNewLine;

    /// <summary>The text that is still to come keeps its room, unseen.</summary>
    public bool keepFullDimensions;

    private string mFullText = "";
    private int mCurrentOffset;
    private double mNextChar;

    public Label mLabel => field ??= Owner.Require<Label>();

    public virtual Panel? ParentPanel => field ??= Owner.GetInParents<Panel>();

    public bool isActive => ParentPanel.OrNull() is { Alpha: 1 };

    public float scroll_Ratio => mFullText.Length == 0 ? 0 : (float)mCurrentOffset / mFullText.Length;

    protected bool IsRevealed => mCurrentOffset >= mFullText.Length;

    protected bool IsFading => mFade.Count > 0;

    protected void Begin(string text)
    {
        (mFullText, mCurrentOffset, mNextChar) = (text, 0, 0);
        mLabel.Text = "";
        mFade.Clear();
    }

    protected void RevealAll()
    {
        mCurrentOffset = mFullText.Length;
        mFade.Clear();
        mLabel.Text = mFullText;
    }

    /// <summary>Reveals every character that is due, which after a slow frame may be several. False if none was.</summary>
    protected bool Type()
    {
        var before = mCurrentOffset;
        while (!IsRevealed && mNextChar <= Time.RealNow)
        {
            RevealNext();
        }

        if (mCurrentOffset == before)
        {
            return false;
        }

        if (!IsFading)
        {
            Show();
        }

        return true;
    }

    protected void Fade()
    {
        if (!IsFading)
        {
            return;
        }

        for (var i = 0; i < mFade.Count; i++)
        {
            mFade[i] = mFade[i] with { alpha = mFade[i].alpha + (Time.RealDelta / fadeInTime) };
        }

        mFade.RemoveAll(static entry => entry.alpha >= 1);
        Show();
    }

    private void RevealNext()
    {
        var start = mCurrentOffset;
        charsPerSecond = Math.Max(1, charsPerSecond);

        // Markup takes no time of its own: it comes with the character that follows it.
        while (!IsRevealed && Markup.LengthAt(mFullText, mCurrentOffset) is > 0 and var length)
        {
            mCurrentOffset += length;
        }

        mCurrentOffset = Math.Min(mCurrentOffset + 1, mFullText.Length);
        mNextChar = (mNextChar == 0 ? Time.RealNow : mNextChar) + (1f / charsPerSecond) + PauseAfter(start);
        if (fadeInTime != 0)
        {
            mFade.Add(new FadeEntry(start, mFullText[start..mCurrentOffset], 0));
        }
    }

    private float PauseAfter(int index) => mFullText[index] switch
    {
        '\n' => delayOnNewLine,
        '.' or '!' or '?' when index == mFullText.Length - 1 || mFullText[index + 1] <= ' ' => delayOnPeriod,
        _ => 0,
    };

    private void Show()
    {
        shown.Clear().Append(mFullText, 0, IsFading ? mFade[0].index : mCurrentOffset);
        foreach (var entry in mFade)
        {
            shown.Append(Markup.Alpha(entry.alpha)).Append(entry.text);
        }

        if (keepFullDimensions)
        {
            shown.Append(Invisible).Append(mFullText.AsSpan(mCurrentOffset));
        }

        mLabel.Text = shown.ToString();
    }

    private readonly record struct FadeEntry(int index, string text, float alpha);
}
