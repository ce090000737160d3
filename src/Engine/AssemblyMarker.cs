/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Engine;
internal static class AssemblyMarker { }
