namespace BetTerminal;

/// <summary>
/// Marks a partial board class whose overrides of its bases' abstract properties are generated at build
/// time: each such property names its static with <see cref="StaticNameAttribute"/>, and the first of
/// <paramref name="holders"/> that declares a static of that name holds it. A static missing from every
/// holder fails the build.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class MapsStaticsAttribute(params Type[] holders) : Attribute
{
    public Type[] Holders { get; } = holders;
}
