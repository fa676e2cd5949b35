using System.Text.Json.Serialization;

namespace Forecourt.Game.Platform.Sdk;

/// <summary>A user's profile on the backend.</summary>
public class User
{
    public long uid;
    public string? id;
    public string? username;

    [JsonPropertyName("avatar_url")]
    public string? avatarUrl;

    public int gender;
    public string? birthday;
    public string? country;
    public string? province;
    public string? city;

    /// <summary>Takes over what a user can edit. The ids and the login stay.</summary>
    public void PatchUser(User newUser)
    {
        (username, avatarUrl, gender, birthday) = (newUser.username, newUser.avatarUrl, newUser.gender, newUser.birthday);
        (country, province, city) = (newUser.country, newUser.province, newUser.city);
    }
}

/// <summary>The user who is logged in on this device. Its token and MAC key are masked from the moment a login is read.</summary>
public sealed class Self : User, IJsonOnDeserialized
{
    public string? token;

    [JsonPropertyName("mac_key")]
    public string? macKey;

    [JsonPropertyName("is_new")]
    public bool isNew;

    [JsonPropertyName("device_id")]
    public string? deviceId;

    [JsonPropertyName("facebook_id")]
    public string? facebookId;

    [JsonPropertyName("apple_id")]
    public string? appleId;

    void IJsonOnDeserialized.OnDeserialized()
    {
        Secrets.Remember(token);
        Secrets.Remember(macKey);
    }
}
