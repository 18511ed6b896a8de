namespace Brevane.Suite;

/// <summary>What the suite's analytics can be told about the player. It receives the member names.</summary>
public enum EFirebaseUserProperty : byte
{
    first_language = 0,
    last_language = 1,
    dev_user = 2,
    fake_purchases = 3,
}
