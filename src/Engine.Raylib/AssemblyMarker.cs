/*
 * Gives this namespace an empty internal type, without state or behaviour.
 */
namespace Engine.Raylib;
internal static class AssemblyMarker { }
