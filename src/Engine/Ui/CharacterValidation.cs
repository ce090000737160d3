/*
 * Lists the character checks for an input field; None is the default.
 */
using System.Numerics;

namespace Engine;

public enum CharacterValidation { None, Integer, Decimal, Alphanumeric, Name, EmailAddress }
