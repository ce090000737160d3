/*
 * Names the direction in which a scroll bar's value rises.
 */
using System.Numerics;

namespace Engine;

public enum ScrollbarDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
