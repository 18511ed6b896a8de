namespace Brevane.Backend;

/// <summary>Something the backend can be asked. Its type gives its address; see <see cref="Wire.PathOf"/>.</summary>
/// <typeparam name="TAnswer">What the backend answers when it agrees.</typeparam>
public interface IRequest<TAnswer>;
