/*
 * Sends and fetches saved games and props, reports the outcome of attacks and steals, and handles
 * the events that tell of them. Each method only picks a path and names its fields; SendRequest
 * signs and sends, and the answer goes back unread. SchedulePush alone returns nothing to wait
 * for.
 */
namespace Forecourt.Game.Platform.Backend;

// Stored games, raids on other players, and the news of them.
public static partial class VantiroApi
{
    /// <summary>
    /// The friends' endpoints build on this prefix too, so a change here moves them as well.
    /// </summary>
    private const string Designer = "/kelvox/designer";

    public static Task<RestResponse> UploadArchive(string archive, string archiveType) =>
        Post("/kelvox/archives", ("archive_type", archiveType), ("archive_string", archive));

    public static Task<RestResponse> FetchArchive(long uid, string archiveType) =>
        Get($"/kelvox/archives/{uid}", ("archive_type", archiveType));

    /// <summary>
    /// The JSON is sent as the body just as given, not as a form field.
    /// </summary>
    public static Task<RestResponse> UploadProps(string propsJson) => SendPostJsonRequest("/props", propsJson);

    public static Task<RestResponse> FetchProps() => Get("/props");

    /// <summary>
    /// Uids 3 and 5 put uids[] into the query twice, once with each value.
    /// </summary>
    public static Task<RestResponse> FetchProps(IEnumerable<long> uids) => Get("/props/list", Each("uids[]", uids));

    /// <summary>With a uid of 0 the backend picks the target.</summary>
    public static Task<RestResponse> FetchAttackUser(long attackedUid) =>
        Get($"{Designer}/attack/get_target", attackedUid > 0 ? [("attacked_uid", attackedUid)] : []);

    public static Task<RestResponse> UploadAttackResult(long attackedUid, string attackedAreaId, int attackedResult) => Post(
        $"{Designer}/attack/upload_result",
        ("attacked_uid", attackedUid),
        ("attacked_result", attackedResult),
        ("attacked_area_id", attackedAreaId));

    public static Task<RestResponse> UploadClean(string attackedAreaId) =>
        Post($"{Designer}/attack/clear_area", ("attacked_area_id", attackedAreaId));

    public static Task<RestResponse> FetchStealUser() => Get($"{Designer}/steal/get_target");

    public static Task<RestResponse> UploadSteal(long stolenUid, long stolenCoin) =>
        Post($"{Designer}/steal/upload_result", ("stolen_uid", stolenUid), ("stolen_coin", stolenCoin));

    public static Task<RestResponse> FetchNews(int count, int page) => Get($"{Designer}/events", ("page", page), ("count", count));

    /// <summary>
    /// With no ids there are no form fields, so the POST goes out without a body.
    /// </summary>
    public static Task<RestResponse> HandleNews(IEnumerable<long> ids) => Post($"{Designer}/events/dealt", Each("event_ids[]", ids));

    /// <summary>
    /// The response is dropped, so a caller cannot tell from here whether the push was accepted; a
    /// failed answer still reaches RequestErrorCallback.
    /// </summary>
    public static void SchedulePush(string pushContent, long pushAt) =>
        Post($"{Designer}/schedule_push", ("push_content", pushContent), ("push_at", pushAt)).Forget();
}
