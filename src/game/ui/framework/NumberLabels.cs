namespace com.quillmoor;

/// <summary>Numbers on labels that are written every frame.</summary>
internal static class NumberLabels
{
    /// <summary>Makes a new text only when the number differs from the one shown.</summary>
    public static void ShowNumber(this Label label, int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(label.Text))
        {
            label.Text = new string(digits[..length]);
        }
    }
}
