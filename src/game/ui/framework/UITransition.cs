namespace com.quillmoor;

/// <summary>The smallest screen: a panel that is shown or hidden at once.</summary>
public sealed class UITransition : Component
{
    public void OpenUI() => Show(true);

    public void CloseUI() => Show(false);

    private void Show(bool shown)
    {
        Owner.Require<Panel>().Alpha = shown ? 1 : 0;
        Owner.SetActive(shown);
    }
}
