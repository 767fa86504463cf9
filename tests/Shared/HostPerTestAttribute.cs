using System.Reflection;
using Lagoon.Engine.Core;
using Xunit.Sdk;

[assembly: Lagoon.Tests.Shared.HostPerTest]

namespace Lagoon.Tests.Shared;

/// <summary>
/// After every test the host it left current on its thread is disposed, so a later test that makes
/// no host of its own fails at its first node instead of running against this one.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class HostPerTestAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        if (EngineContext.HasCurrent)
        {
            EngineContext.Current.Dispose();
        }
    }
}
