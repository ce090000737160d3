/*
 * Chooses whether ConstraintCount fixes one grid count or available space decides.
 */
using System.Numerics;

namespace Engine;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
