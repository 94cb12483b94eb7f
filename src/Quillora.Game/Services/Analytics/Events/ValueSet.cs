using System.Reflection;
using System.Text.RegularExpressions;

namespace Quillora.Game.Services.Analytics.Events;

/// <summary>
/// The closed sets of the events' keys. A member is named after its key and then its text:
/// <c>PositionEnum.PositionWrong4timesGift</c> is sent as "wrong_4times_gift". Renaming one changes what is sent.
/// </summary>
public static partial class ValueSet
{
    extension(Enum member)
    {
        /// <summary>The text that is sent.</summary>
        public string Value
        {
            get
            {
                var (set, name) = (member.GetType(), member.ToString());
                return set.GetField(name)!.GetCustomAttribute<SentAsAttribute>()?.Text
                    ?? WordStart().Replace(name[(set.Name.Length - "Enum".Length)..], "_").ToLowerInvariant();
            }
        }
    }

    /// <summary>The member that is sent as this text, if the set has one.</summary>
    public static T? Find<T>(string text) where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => member.Value == text).Cast<T?>().FirstOrDefault();

    [GeneratedRegex(@"(?<=.)(?=[A-Z])|(?<=\D)(?=\d)")]
    private static partial Regex WordStart();
}
