namespace com.quillmoor;

/// <summary>Something on the HUD that the lesson talks about, and the pointer beside it.</summary>
public sealed class Tut_UIElements
{
    public SceneObject? UIObject;
    public SceneObject? UIPointerObj;

    /// <summary>Show the object by making its sprite opaque instead of activating it.</summary>
    public bool adjustAlpha;

    public void PlayAllTweens()
    {
        if (adjustAlpha)
        {
            UIObject.OrNull()?.Require<Image>().Alpha = 1;
        }
        else
        {
            UIObject.OrNull()?.SetActive(true);
        }

        UIPointerObj.OrNull()?.SetActive(true);
    }

    public void StopAllTweens() => UIPointerObj.OrNull()?.SetActive(false);

    public void DisableObject(bool _resetAlpha = false) => UIObject.OrNull()?.SetActive(false);
}
