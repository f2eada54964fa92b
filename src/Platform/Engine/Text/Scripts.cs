using System.Globalization;

namespace Yumvale.Engine;

/// <summary>What setting a text needs to know about writing systems.</summary>
internal static class Scripts
{
    private const string NeverStartALine = "、。，．！？：；）」』】》〉”’…・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%ๆฯ";
    private const string NeverEndALine = "（「『【《〈“‘(";

    public static bool IsRightToLeft(char c) => c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';

    /// <summary>Chinese and Japanese writing, which has no spaces.</summary>
    public static bool IsWide(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7AF';

    /// <summary>It belongs to the character before it.</summary>
    public static bool IsAttached(char c) => char.IsLowSurrogate(c) || c is '\u200C' or '\u200D'
        || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    public static bool AreOfOneScript(char a, char b) =>
        IsRightToLeft(a) == IsRightToLeft(b) && IsWide(a) == IsWide(b) && IsThai(a) == IsThai(b) && IsHangul(a) == IsHangul(b);

    /// <summary>Ideographs are drawn differently by region; kana or hangul in the text tells which is meant.</summary>
    public static string IdeographFamily(ReadOnlySpan<char> text) =>
        text.ContainsAnyInRange('\u3040', '\u30FF') ? "Noto Sans CJK JP"
        : text.ContainsAnyInRange('\uAC00', '\uD7AF') ? "Noto Sans CJK KR"
        : "Noto Sans CJK SC";

    public static bool CanBreakBetween(char before, char after)
    {
        if (after == ' ' || IsAttached(after) || NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
            return false;

        // Thai has no spaces between words. Without a dictionary, the vowels that open or close a syllable are the safe places.
        if (IsThai(before) && IsThai(after))
            return (after is >= 'เ' and <= 'ไ' && before is not (>= 'เ' and <= 'ไ')) || before is 'ะ' or 'ำ' or 'ๆ';

        return before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsWide(before) || IsWide(after);
    }
}
