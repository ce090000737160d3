/*
 * Records as bits which per-frame callbacks a component's type overrides.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// Values combine by OR: Step with FixedStep gives 5.
/// </summary>
[Flags]
internal enum PhaseFlags { None = 0, Step = 1, LateStep = 2, FixedStep = 4, Gui = 8 }
