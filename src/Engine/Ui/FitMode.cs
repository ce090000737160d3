/*
 * Chooses the size ContentSizeFitter applies per axis; the default, Unconstrained, changes
 * nothing.
 */
using System.Numerics;

namespace Engine;

public enum FitMode { Unconstrained, MinSize, PreferredSize }
