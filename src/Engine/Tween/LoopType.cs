/*
 * Yoyo makes Tween.Eased reverse odd loops, counting from 0; Restart never reverses.
 */
using System.Numerics;

namespace Engine;

public enum LoopType { Restart, Yoyo }
