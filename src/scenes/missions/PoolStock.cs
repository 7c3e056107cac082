namespace Kelvarrin.Scenes;

/// <summary>Fills the pool when its scene starts, by when every manager that the new objects look for exists.</summary>
internal sealed class PoolStock(string category, IReadOnlyList<(Template Template, int Count)> needs) : Component
{
    protected override void OnStarted()
    {
        foreach (var (template, count) in needs)
        {
            Pool.Register(template, category, count, warmUp: true);
        }
    }
}
