/*
 * Lists three navigation modes; a field left unset holds None.
 */
using System.Numerics;

namespace Engine;

public enum NavigationMode { None, Automatic, Explicit }
