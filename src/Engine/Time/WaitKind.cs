/*
 * Tags a wait so Routine.IsReady knows which test ends it.
 */
using System.Collections;

namespace Engine;

internal enum WaitKind { NextFrame, EndOfFrame, Seconds, RealSeconds, Until, Routine }
