/*
 * Checks that CountSigns.Latin reports a count written with x or X, comparing just the sign that
 * each fault quotes, not its whole wording.
 */
using Lunabel.Rig.Lint;

namespace Lunabel.Game.Tests.Rig;

public sealed class CountSignsTests
{
    [Theory]
    [InlineData("Fury X{0}", "X{0}")]
    [InlineData("Triệu hồi x10", "x10")]
    [InlineData("自動細工中はX10を変更できません。", "X10")]
    [InlineData("Fury ×{0}", null)]
    [InlineData("Max10, 0x1F, Xeno", null)]
    public void ACountWrittenWithALatinLetterIsAFault(string text, string? sign) =>
        Assert.Equal(sign is null ? [] : [sign], CountSigns.Latin(text).Select(fault => fault.Split('"')[1]));
}
