/*
 * Holds the event names and parameter keys that the rest of Analytics uses unqualified through
 * using static. Each text is taken from its constant with nameof, so renaming a constant also
 * changes what is sent.
 */
namespace GeneralGame;

public static partial class Analytics
{
    public static class TrackingEvents
    {
        public const string level_start = nameof(level_start);
        public const string level_finish = nameof(level_finish);
        public const string gameplay_start = nameof(gameplay_start);
        public const string claim_endless_gift = nameof(claim_endless_gift);
        public const string rw_ad_watch = nameof(rw_ad_watch);
        public const string reward_ads_success = nameof(reward_ads_success);
        public const string no_ads_offer_engagement = nameof(no_ads_offer_engagement);
        public const string no_ads_offer_skip = nameof(no_ads_offer_skip);
        public const string no_ads_offer_purchase = nameof(no_ads_offer_purchase);
        public const string open_via_pn = nameof(open_via_pn);
    }

    public static class EventParams
    {
        public const string level_no = nameof(level_no);
        public const string duration = nameof(duration);
        /// <summary>
        /// Only a key in the event: the attempts behind it are stored under AttemptCounter.
        /// </summary>
        public const string accumulated_count = nameof(accumulated_count);
        /// <summary>
        /// This and accumulated_count_free double as Preferences keys for the endless gift, so a
        /// new text would also restart the player's count.
        /// </summary>
        public const string accumulated_count_rv = nameof(accumulated_count_rv);
        public const string accumulated_count_free = nameof(accumulated_count_free);
        public const string reward_ads_where = nameof(reward_ads_where);
        public const string pn_id = nameof(pn_id);
        public const string pn_name = nameof(pn_name);
    }
}
