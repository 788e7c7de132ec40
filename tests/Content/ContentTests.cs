/*
 * Fails with the audit's faults, one to a line, if it finds any.
 */
namespace Tests;

public class ContentTests
{
    [Fact]
    public void The_shipped_content_passes_every_check()
    {
        Audit audit = Audit.RunAll();

        Assert.True(audit.Faults.Count == 0, string.Join('\n', audit.Faults));
    }
}
