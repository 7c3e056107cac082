/*
 * Draws one leaderboard row from ready-made texts: UpdateListing fills the labels, shows one of
 * three type markers by alpha, and passes the player's own row on to _curHighlightEntry.
 */
namespace com.quillmoor;

/// <summary>One row of the leaderboards dialog.</summary>
public sealed class UILeaderBoardListing : Component
{
    public const string SelectedFrame = "UI-SPR_ListFrame01_Selected";

    private const int Digits = 6;

    public Label rankLabel = null!;
    public Label nameLabel = null!;
    public Label scoreLabel = null!;
    public Widget LoadType_G = null!;
    public Widget LoadType_FR = null!;
    public Widget LoadType_SLF = null!;
    public Image listingFrame = null!;
    public SceneObject LBListingGo = null!;
    public Color highlightText = Color.White;

    /// <summary>
    /// Rank and score are padded on the left with zeros to six characters, so "42" shows as 000042,
    /// while a longer text is kept whole.
    /// </summary>
    public void UpdateListing(string _position, int _type, string _Name, string _score)
    {
        nameLabel.Text = _Name;
        scoreLabel.Text = _score.PadLeft(Digits, '0');
        rankLabel.Text = _position.PadLeft(Digits, '0');

        var (isSelf, isFriend) = (_type == PlayerLeaderBoardData.Self, _type == PlayerLeaderBoardData.Friend);
        LoadType_SLF.Alpha = isSelf ? 1 : 0;
        LoadType_FR.Alpha = isFriend ? 1 : 0;
        // Covers Global and any type that is neither Self nor Friend, so exactly one marker is
        // visible.
        LoadType_G.Alpha = isSelf || isFriend ? 0 : 1;
        if (isSelf)
        {
            _curHighlightEntry();
            LoadType_SLF.Color = highlightText;
        }
    }

    public void _curHighlightEntry()
    {
        rankLabel.Color = nameLabel.Color = scoreLabel.Color = highlightText;
        listingFrame.SpriteName = SelectedFrame;
    }
}
