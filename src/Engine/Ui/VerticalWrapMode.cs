/*
 * A two-way choice; a field left unset starts at Truncate.
 */
using System.Numerics;

namespace Engine;

public enum VerticalWrapMode { Truncate, Overflow }
