using Engine;

namespace TestSupport;

/// <summary>A game as the tests open it: the menu its lobby entry sits in, its scene, and how its scene is registered.</summary>
public sealed record GameUnderTest(string Menu, string Scene, Action<SceneManager> Register);
