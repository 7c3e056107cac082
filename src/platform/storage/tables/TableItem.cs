namespace Kelvarrin.Platform.Storage;

/// <summary>One row of a data table. Its key is unique across all schemas; its values are numbers or texts.</summary>
public sealed record TableItem(string Schema, string Key, IReadOnlyDictionary<string, object> Fields);
