/*
 * Lists three input kinds; a field left unset holds Standard.
 */
using System.Numerics;

namespace Engine;

public enum InputType { Standard, AutoCorrect, Password }
