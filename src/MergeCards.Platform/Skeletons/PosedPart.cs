using System.Numerics;
using MergeCards.Platform.Graphics;

namespace MergeCards.Platform.Skeletons;

/// <summary>One picture of a posed skeleton; an empty slot has no sprite.</summary>
/// <param name="Transform">From the sprite's pixels around its pivot to the object's space, both with y down.</param>
public readonly record struct PosedPart(Sprite? Sprite, Matrix3x2 Transform);
