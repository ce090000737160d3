namespace Engine;

/// <summary>An error caught inside a component or routine; the frame loop goes on.</summary>
public sealed record EngineError(string Where, string? ObjectName, Exception Exception);
