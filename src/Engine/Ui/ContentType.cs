using System.Numerics;

namespace Engine;

/// <summary>What a field accepts and how it shows it; sets <see cref="InputField.CharacterValidation"/> and <see cref="InputField.InputType"/>.</summary>
public enum ContentType { Standard, Autocorrected, IntegerNumber, DecimalNumber, Alphanumeric, Name, EmailAddress, Password, Pin, Custom }
