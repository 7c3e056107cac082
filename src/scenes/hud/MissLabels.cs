using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The labels that mark missed shots. Of those that fall on one spot, only the first is drawn.</summary>
internal sealed class MissLabels(Label[] labels) : Component
{
    /// <summary>A whole fleet fires at one ship, and more labels than this would bury it.</summary>
    private const int Count = 3;

    public static SceneObject Build(Camera uiCamera, Camera gameCamera)
    {
        var look = TextLook.Tag with { Tracking = 0, Capitals = false, Color = Palette.Ink };
        Label[] labels = [.. Enumerable.Range(0, Count).Select(_ => Line("Miss", look).Outlined().Require<Label>())];
        return Group("Miss labels", labels.Select(label => label.Owner)).Having(new MissLabels(labels)).Having(new UIWeaponMsgHandler
        {
            msgUICamera = uiCamera,
            gameCamera = gameCamera,
            wpnMsgDetailCollection = [.. labels.Select(label => new wpnMsgDetail { msgLbl = label })],
        });
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i].Enabled = !FallsOnAny(labels[i], labels.AsSpan(0, i));
        }
    }

    private static bool FallsOnAny(Label label, ReadOnlySpan<Label> others)
    {
        foreach (var other in others)
        {
            var apart = Vector3.Abs(other.Owner.LocalPosition - label.Owner.LocalPosition);
            if (other is { Enabled: true, Alpha: > 0 } && apart.X < label.TextSize.X + Gap && apart.Y < label.TextSize.Y)
            {
                return true;
            }
        }

        return false;
    }
}
