/*
 * Shows one credits line by writing its title and name to two labels together.
 */
namespace com.quillmoor;

/// <summary>One line of the credits.</summary>
public sealed class UICreditsEntry : Component
{
    public Label titleLabel = null!;
    public Label nameLabel = null!;

    public void UpdateEntry(string _title, string _name) => (titleLabel.Text, nameLabel.Text) = (_title, _name);
}
