namespace BetTerminal;

/// <summary>The name of the static field (or property) that a board's abstract property stands for in each game (see <see cref="MapsStaticsAttribute"/>).</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = true)]
internal sealed class StaticNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
