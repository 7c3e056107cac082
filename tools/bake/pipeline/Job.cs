namespace Kelvarrin.Bake;

/// <summary>A piece of work that runs beside the others, and again only when its input or its area's code has changed.</summary>
/// <param name="Input">All that the result depends on besides code: text, bytes, or a value that can be written as JSON.</param>
public sealed record Job(string Name, object Input, Action<Output> Make);
