using SkiaSharp;

namespace Lunabel.Rig.Sheets;

/// <summary>One labelled picture of a contact sheet, which draws itself within its bounds about the canvas's origin.</summary>
internal sealed record SheetCell(string Label, SKRect Bounds, Action<SKCanvas> Draw, bool StartsRow = false);
