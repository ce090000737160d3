/*
 * Image applies its fill settings only for Filled; Simple is the default.
 */
using System.Numerics;

namespace Engine;

public enum ImageType { Simple, Filled }
