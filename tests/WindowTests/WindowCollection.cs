/*
 * Ties test classes marked with this collection's name to one shared WindowFixture, run one after
 * another.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Engine;
using Engine.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
