namespace com.quillmoor;

/// <summary>A value shown as one of a run of numbered sprites.</summary>
public sealed class UISequenceProgressBar : ProgressBarBase
{
    public Image sprite = null!;
    public string spriteNameTemplate = "sprite_XX";
    public int spriteNameNumberStart = 1;
    public int spriteNameNumberEnd = 10;

    private int? shownNumber;

    public int GetSpriteNumber
    {
        get
        {
            var last = spriteNameNumberEnd - spriteNameNumberStart;
            return spriteNameNumberStart + Math.Min(Maths.FloorToInt(Normalized * (last + 1)), last);
        }
    }

    /// <summary>Fills the template's Xs with the number's digits from the right, and with zeros when those run out.</summary>
    public static string GetSpriteName(int number, string template)
    {
        var name = template.ToCharArray();
        for (var i = name.Length - 1; i >= 0; i--)
        {
            if (name[i] == 'X')
            {
                name[i] = (char)('0' + (number % 10));
                number /= 10;
            }
        }

        return new string(name);
    }

    protected override void OnUpdate()
    {
        if (shownNumber != GetSpriteNumber)
        {
            shownNumber = GetSpriteNumber;
            sprite.SpriteName = GetSpriteName(GetSpriteNumber, spriteNameTemplate);
        }
    }
}
