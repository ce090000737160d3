/*
 * Names how a state is shown: not at all, tinted or by sprite.
 */
using System.Numerics;

namespace Engine;

public enum Transition { None, ColorTint, SpriteSwap }
