using Engine;

namespace Engine.Tests;

/// <summary>A component with no behaviour of its own: a host for routines and delayed calls.</summary>
internal sealed class Host : Component { }
