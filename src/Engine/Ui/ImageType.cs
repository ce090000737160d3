namespace Engine;

public enum ImageType { Simple, Filled }
