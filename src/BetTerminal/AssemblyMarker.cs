/*
 * Declares an empty static class, which has no state or behaviour.
 */
namespace BetTerminal;

internal static class AssemblyMarker { }
