namespace Engine;

public enum HorizontalWrapMode { Wrap, Overflow }
