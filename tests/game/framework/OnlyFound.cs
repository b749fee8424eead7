/*
 * Adds nothing to Singleton, leaving a plain component for searches to find.
 */
namespace Tarnvale.Tests.Game.Framework;

public sealed class OnlyFound : Singleton<OnlyFound>;
