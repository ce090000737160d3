using Engine;

namespace TestSupport;

/// <summary>
/// The errors a world's engine records (a component or routine that threw) from the moment this is
/// made, and the ones the test said it expects. A scene test ends with <see cref="AssertNoneUnexpected"/>,
/// so a component that throws every frame fails its tests instead of being logged and forgotten.
/// </summary>
public sealed class EngineErrors : IDisposable
{
    private readonly World _world;
    private readonly List<EngineError> _seen = new();
    private readonly List<string> _expected = new();

    public EngineErrors(World world)
    {
        _world = world;
        world.ErrorReported += _seen.Add;
    }

    public IReadOnlyList<EngineError> Seen => _seen;

    /// <summary>An error whose text or place contains this fragment is part of what the test checks.</summary>
    public void Expect(string fragment) => _expected.Add(fragment);

    public IEnumerable<EngineError> Unexpected =>
        _seen.Where(e => !_expected.Any(f => Describe(e).Contains(f, StringComparison.Ordinal)));

    /// <summary>The errors seen, one a line, for assertion messages.</summary>
    public string Text => string.Join("\n", _seen.Select(Describe));

    public void AssertNoneUnexpected()
    {
        var unexpected = Unexpected.Select(Describe).ToList();
        if (unexpected.Count > 0)
            throw new Xunit.Sdk.XunitException(
                $"the engine recorded {unexpected.Count} error(s) that the test did not expect:\n" + string.Join("\n", unexpected.Take(10)));
    }

    public static string Describe(EngineError e) => $"{e.Where} on '{e.ObjectName}': {e.Exception.GetType().Name}: {e.Exception.Message}";

    public void Dispose() => _world.ErrorReported -= _seen.Add;
}
