/*
 * Lists three movement kinds; a field left unset holds Unrestricted.
 */
using System.Numerics;

namespace Engine;

public enum MovementType { Unrestricted, Elastic, Clamped }
