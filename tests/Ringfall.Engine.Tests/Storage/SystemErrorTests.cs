/*
 * Checks how Libc sorts raw Linux error numbers: CannotFlush decides whether a failed flush may
 * pass, and ErrorOf names the kind of failure.
 */
namespace Ringfall.Engine.Tests.Storage;

/// <summary>How the system's error numbers are taken, which decides whether a save that failed is reported made.</summary>
public sealed class SystemErrorTests
{
    /// <summary>
    /// A used-up quota, 122, counts as Full just as a full disk, 28, does, and neither may pass.
    /// </summary>
    [Theory]
    [InlineData(5, "EIO", "Broken", false)]
    [InlineData(28, "ENOSPC", "Full", false)]
    [InlineData(122, "EDQUOT", "Full", false)]
    [InlineData(30, "EROFS", "Denied", false)]
    [InlineData(22, "EINVAL", "Other", true)]
    [InlineData(95, "EOPNOTSUPP", "Other", true)]
    public void Only_a_disk_that_cannot_flush_at_all_lets_a_failed_flush_pass(
        int number, string name, string kind, bool passes)
    {
        // Numbers differ between systems: EDQUOT is 122 on Linux but 69 on macOS.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These are Linux's numbers.");
        Assert.True(
            Libc.CannotFlush(number) == passes,
            passes ? $"{name} from a flush, which only says that the disk has nothing to flush, fails the save."
                : $"{name} from a flush is taken for a disk that cannot flush, and a save that may be lost passes.");
        Assert.Equal(kind, Libc.ErrorOf(number).ToString());
    }
}
