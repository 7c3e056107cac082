/*
 * Watches one tree node's status after each frame's updates and switches its ready and lock marks
 * only when that status differs from the last one shown.
 */
namespace Kelvarrin.Scenes;

/// <summary>A node's status at a glance: a pulse when it can be bought, a lock while it waits, a flash as it is bought.</summary>
internal sealed class NodeBeacon : Component
{
    private const float PulsesPerSecond = 0.6f;
    private const float FlashSeconds = 0.55f;
    private const float FlashGrowth = 2.2f;

    public UI_Btn_TreeItem Node = null!;
    public SceneObject Ready = null!;
    public SceneObject Lock = null!;
    public Widget Halo = null!;
    public Widget Flash = null!;

    private BoostStatus shown;

    protected override void OnLateUpdate()
    {
        if (Node.curBoostStatus != shown)
        {
            Show(Node.curBoostStatus);
        }

        // The sine swings the alpha between 0.15 and 0.45, one swing lasting 1 / 0.6, about 1.7
        // seconds.
        Halo.Alpha = 0.3f + 0.15f * (float)Math.Sin(Time.RealNow * PulsesPerSecond * Math.Tau);
    }

    private void Show(BoostStatus status)
    {
        Ready.SetActive(status == BoostStatus.Ready4Purchase);
        Lock.SetActive(status is BoostStatus.PrereqBoostsNotUpgraded or BoostStatus.PrereqShipNotRsched);
        // Only a step from ready to bought flashes, so the old status must still be in shown here;
        // it is overwritten last.
        if (shown == BoostStatus.Ready4Purchase && status == BoostStatus.Purchased)
        {
            Sound.Play("ConstructEnd1");
            Flash.Alpha = 1;
            Tween.Alpha(Flash.Owner, FlashSeconds, 0);
            Tween.Scale(Flash.Owner, FlashSeconds, new Vector3(FlashGrowth), Ease.EaseOut);
        }

        shown = status;
    }
}
