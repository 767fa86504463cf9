// The save tests use Unix file modes and SIGKILL; the desktop build they guard runs on Linux.
[assembly: System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
