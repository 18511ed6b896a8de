using System.Diagnostics.CodeAnalysis;
using Brevane.Backend;

namespace Brevane.Platform;

/// <summary>How a request ended: with an answer or with a refusal, never both.</summary>
public sealed class BackendResult<T>
    where T : class
{
    public BackendResult(T answer) => Answer = answer;

    public BackendResult(Refusal refusal) => Refusal = refusal;

    public T? Answer { get; }

    public Refusal? Refusal { get; }

    [MemberNotNullWhen(true, nameof(Answer))]
    [MemberNotNullWhen(false, nameof(Refusal))]
    public bool IsSuccess => Answer is not null;
}
