namespace Brevane.Screens.Leaderboard;

/// <summary>A player's round picture. A figure in a colour of the player's own stands in until it has come.</summary>
public sealed class PlayerAvatar : SceneObject
{
    private static readonly Color[] Colors =
        [.. new[] { 0x62c9c9, 0xd6789f, 0xd678d6, 0xd96f6f, 0x5a9cbf, 0x5fbf94, 0xe09a63 }.Select(Color.Hex)];

    private static readonly Drawing Figure =
        new(96, Ink.Disc(48, 35, 16, Theme.Text), Ink.Box(22, 56, 52, 22, 11, Theme.Text));

    private readonly Shape _defaultAvatar;
    private readonly Image _avatarImage;

    /// <summary>The address that the loader was asked for, and has yet to be given back.</summary>
    private string? _avatarId;

    public PlayerAvatar() => Add(
        _defaultAvatar = new Shape(Colors[0], Shape.Round) { Children = [new Picture(Figure)] },
        _avatarImage = new Image { Radius = Shape.Round, Visible = false });

    /// <param name="address">None or empty for a player without a picture.</param>
    public void Show(string playerId, string? address)
    {
        _defaultAvatar.Color = Colors[playerId.Sum(letter => letter) % Colors.Length];
        if (address == _avatarId)
            return;

        Release(destroyTexture: false);
        if (string.IsNullOrEmpty(address))
            return;

        _avatarId = address;
        TexturesLoader.Instance?.LoadTexture(address, OnLoadAvatar);
    }

    /// <summary>Gives the picture back to the loader, or stops waiting for it.</summary>
    public void Release(bool destroyTexture)
    {
        if (_avatarId is not null && TexturesLoader.HasInstance)
            TexturesLoader.Required.UnloadTexture(_avatarId, destroyTexture);

        _avatarId = null;
        SetTexture(null);
    }

    // A download goes on while anyone else waits for it, and then answers all who ever asked.
    private void OnLoadAvatar(string address, Texture? texture)
    {
        if (address == _avatarId)
            SetTexture(texture);
    }

    private void SetTexture(Texture? texture)
    {
        _avatarImage.Texture = texture;
        _avatarImage.Visible = texture is not null;
        _defaultAvatar.Visible = texture is null;
    }
}
