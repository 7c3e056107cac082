namespace Kelvarrin.Scenes;

/// <summary>Keeps a second emitter at a multiple of the rate that the game gives the first.</summary>
internal sealed class EmitterEcho(ParticleEmitter leader, ParticleEmitter echo, float times) : Component
{
    protected override void OnUpdate() => echo.Rate = leader.Rate * times;
}
