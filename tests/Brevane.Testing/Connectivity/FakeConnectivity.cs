using Brevane.Platform;

namespace Brevane.Testing;

/// <summary>A network that answers at once unless a test says otherwise. Every headless game starts with one.</summary>
public sealed class FakeConnectivity : IConnectivity
{
    public bool HasNetwork { get; set; } = true;

    public string BackendHost => "backend.test";

    /// <summary>What the next echo request comes to.</summary>
    public Task<long> Answer { get; set; } = Task.FromResult(12L);

    public int EchoCount { get; private set; }

    public Task<long> Echo(string address, TimeSpan timeout)
    {
        EchoCount++;
        return Answer;
    }
}
