/*
 * Turns each social action into one signed request and returns the raw response without reading
 * it. Get puts its fields in the query and Post in a form, while ids in a path are written
 * straight into it. SendRequest adds the signature, so a login must exist, and failures have been
 * reported by the time the caller sees them.
 */
namespace Forecourt.Game.Platform.Backend;

// Friends, invitations, gifts and comments.
public static partial class VantiroApi
{
    public static Task<RestResponse> NewInvitations(long fromUid) => Post($"{Designer}/invitations", ("from_uid", fromUid));

    public static Task<RestResponse> ReceiveInvitations(int rewardSuccessCount) =>
        Post($"{Designer}/invitations/receive", ("reward_success_count", rewardSuccessCount));

    public static Task<RestResponse> GetInvitationStatus() => Get($"{Designer}/invitations");

    public static Task<RestResponse> SendFriendRequest(long friendUid, string channel) =>
        Post("/friendship/requests", ("friend_uid", friendUid), ("channel", channel));

    /// <summary>
    /// Takes the friend's uid, whereas the two methods below take the id of a record.
    /// </summary>
    public static Task<RestResponse> DeleteFriend(long friendUid) => Delete($"/friendship/{friendUid}");

    /// <summary>
    /// The path says everything: a PATCH without parameters gets no JSON body.
    /// </summary>
    public static Task<RestResponse> AcceptNewFriend(long recordId) =>
        SendRequest($"/friendship/requests/{recordId}", HttpMethod.Patch, []);

    public static Task<RestResponse> DeleteNewFriend(long recordId) => Delete($"/friendship/new_friends/{recordId}");

    /// <summary>
    /// Count comes before page here and in GetNewFriends; both are ints, so swapped arguments still
    /// compile.
    /// </summary>
    public static Task<RestResponse> GetFriends(int count, int page) => Get("/friendship", ("page", page), ("count", count));

    public static Task<RestResponse> GetFriendsHash() => Get("/friendship/hash");

    public static Task<RestResponse> GetNewFriends(int count, int page) => Get("/friendship/new_friends", ("page", page), ("count", count));

    /// <summary>
    /// The text can be passed as typed, since RestClient escapes each form value.
    /// </summary>
    public static Task<RestResponse> PostComment(string stage, long stageId, string commentContent) =>
        Post($"{Designer}/comments", ("stage", stage), ("stage_id", stageId), ("comment_content", commentContent));

    public static Task<RestResponse> FetchComments(string stage, long stageId, int count) =>
        Get($"{Designer}/comments", ("stage", stage), ("stage_id", stageId), ("count", count));

    public static Task<RestResponse> FetchGivings(string giveType) => Get($"{Designer}/givings", ("give_type", giveType));

    public static Task<RestResponse> FetchGivingCards() => Get($"{Designer}/cards/givings");

    /// <summary>
    /// A single card still goes under the list name with brackets, the one that GiveCards repeats
    /// for several.
    /// </summary>
    public static Task<RestResponse> ObtainGivingCards(long fromUid, string cardId) =>
        Post($"{Designer}/cards/givings/receive", ("from_uid", fromUid), ("give_cards[]", cardId));

    /// <summary>
    /// Uids 7 and 8 with counts 1 and 2 become four fields: to_uids[] 7, to_uids[] 8, give_counts[]
    /// 1, give_counts[] 2. Only the position links a count to its uid, so both sequences need the
    /// same order.
    /// </summary>
    public static Task<RestResponse> Give(string giveType, IEnumerable<long> toUids, IEnumerable<long> giveCounts) =>
        Post($"{Designer}/givings/give", [("give_type", giveType), .. Each("to_uids[]", toUids), .. Each("give_counts[]", giveCounts)]);

    /// <summary>
    /// Ids and names travel as two separate lists in the same way, so they too must be in matching
    /// order.
    /// </summary>
    public static Task<RestResponse> GiveCards(long toUid, IEnumerable<string> cardIds, IEnumerable<string> cardNames) => Post(
        $"{Designer}/cards/givings/give", [("to_uid", toUid), .. Each("give_cards[]", cardIds), .. Each("give_card_names[]", cardNames)]);

    /// <summary>
    /// Without uids the form holds give_type alone.
    /// </summary>
    public static Task<RestResponse> Receive(string giveType, IEnumerable<long> fromUids) =>
        Post($"{Designer}/givings/receive", [("give_type", giveType), .. Each("from_uids[]", fromUids)]);
}
