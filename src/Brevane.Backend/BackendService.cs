namespace Brevane.Backend;

/// <summary>The whole backend, behind whichever transport. Any thread may call it.</summary>
public sealed class BackendService(string dataFolder)
{
    private readonly RemoteValuesFile _remoteValues = new(dataFolder);

    public Reply Handle(Call call)
    {
        try
        {
            return call.Path == Wire.PathOf(typeof(GetRemoteValuesRequest))
                ? Reply.Answer(_remoteValues.Read())
                : throw new BackendException(BackendError.NotFound, "There is no such request.");
        }
        catch (BackendException exception)
        {
            return Reply.Refuse(exception.Refusal);
        }
    }
}
