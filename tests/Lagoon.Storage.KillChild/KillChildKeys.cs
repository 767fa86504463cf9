// Shared with the test that kills this process.
public static class KillChildKeys
{
    public const string Spent = "spent";
    public const string Granted = "granted";
    public const string Frame = "frame";
    public const string Text = "text";
    public const int Total = 1_000_000;
}
