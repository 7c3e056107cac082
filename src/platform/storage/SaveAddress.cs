/*
 * Splits the access strings that SaveFile.Access builds into file, tag and password by searching
 * for fixed separators. Parse accepts all three forms, and ParseRecord insists on the one with a
 * password.
 */
namespace Kelvarrin.Platform.Storage;

/// <summary>An access string taken apart: "FILE", "FILE?tag=TAG" or "FILE?encrypt=true&amp;password=PASSWORD&amp;tag=TAG".</summary>
internal readonly record struct SaveAddress(string File, string? Tag, string? Password)
{
    private const string TagOnly = "tag=";
    private const string BeforePassword = "encrypt=true&password=";
    private const string AfterPassword = "&tag=";

    // It only looks like a URL. Nothing is decoded, since passwords contain '+' and '/'.
    public static SaveAddress Parse(string access)
    {
        // Splits at the first '?' only, so a later one stays part of the password or tag.
        if (access.Split('?', 2) is not [var file, var query])
        {
            return new SaveAddress(access, null, null);
        }

        if (query.StartsWith(TagOnly, StringComparison.Ordinal))
        {
            return new SaveAddress(file, query[TagOnly.Length..], null);
        }

        // The last separator counts, so a password may contain "&tag=" but a tag may not:
        // "f?encrypt=true&password=x&tag=y&tag=z" gives password "x&tag=y" and tag "z".
        var passwordEnd = query.LastIndexOf(AfterPassword, StringComparison.Ordinal);
        // A missing separator gives -1 and is refused here too, which keeps the slices below in
        // range.
        if (!query.StartsWith(BeforePassword, StringComparison.Ordinal) || passwordEnd < BeforePassword.Length)
        {
            throw new ArgumentException($"Malformed access string for {file}.", nameof(access));
        }

        return new SaveAddress(file, query[(passwordEnd + AfterPassword.Length)..], query[BeforePassword.Length..passwordEnd]);
    }

    public static (string File, string Tag, string Password) ParseRecord(string access) =>
        Parse(access) is (var file, { } tag, { } password)
            ? (file, tag, password)
            : throw new ArgumentException("A record's access string needs a password and a tag.", nameof(access));
}
