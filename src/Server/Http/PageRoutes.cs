/*
 * Shows the web pages on which an address is confirmed or a password reset, in the language that
 * the link names. The verify link acts as soon as it is opened, while the reset link first shows a
 * form, whose post changes the password. The handlers ask EmailAccounts about the token and choose
 * between a notice, the form and the expired page, all of which Page writes with the same headers.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brightnook.Server;

/// <summary>The pages behind the mailed links. They repeat nothing of the request, so there is nothing to escape.</summary>
internal sealed class PageRoutes(EmailAccounts emails)
{
    /// <summary>
    /// Kept out of Page's interpolated text, where the braces of CSS would be taken for
    /// interpolations.
    /// </summary>
    private const string Style = """
        body { margin: 0; padding: 12vh 1rem; background: #E3F4FF; color: #3B2A5A; font: 1.2rem/1.5 system-ui, sans-serif }
        main { max-width: 28rem; margin: auto; padding: 1rem 2.5rem 2rem; border-radius: 2rem; background: #FFFBF0 }
        input, button { box-sizing: border-box; width: 100%; margin-top: .8rem; padding: .7rem 1.2rem; border-radius: 2rem; font: inherit }
        input { border: 2px solid #8D65C5 }
        button { border: 0; background: #00814A; color: white; font-weight: 600; cursor: pointer }
        """;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(MailedLinks.VerifyPath, Verify);
        routes.MapGet(MailedLinks.ResetPath, AskForPassword);
        routes.MapPost(MailedLinks.ResetPath, Reset);
    }

    private async Task Verify(HttpContext http) =>
        await (await emails.Verify(Token(http)) ? Page(http, $"<p>{Words(http).Verified}</p>") : Expired(http));

    private async Task AskForPassword(HttpContext http) =>
        await (await emails.CanReset(Token(http)) ? PasswordForm(http, StatusCodes.Status200OK) : Expired(http));

    private async Task Reset(HttpContext http)
    {
        var password = (await http.Request.Form())["password"].ToString();
        // The link is checked first, so a dead one isn't answered with a demand for a better
        // password. An unfit password brings the form back before Reset is called, so the user can
        // try again from the same link. Reset's own answer still counts, as the link may expire or
        // be used between the two calls.
        if (!await emails.CanReset(Token(http)))
            await Expired(http);
        else if (!Valid.IsPassword(password))
            await PasswordForm(http, StatusCodes.Status400BadRequest);
        else if (await emails.Reset(Token(http), password))
            await Page(http, $"<p>{Words(http).Changed}</p>");
        else
            await Expired(http);
    }

    /// <summary>
    /// The form names no action, so the browser posts to the page's own address, which carries the
    /// token and the language. The minlength only spares a round trip, as Reset checks the password
    /// again.
    /// </summary>
    private static Task PasswordForm(HttpContext http, int status) => Page(http, status: status, body: $"""
        <form method="post">
          <label>{Words(http).NewPassword}
            <input name="password" type="password" minlength="{Protocol.ShortestPassword}" autocomplete="new-password" required autofocus>
          </label>
          <button>{Words(http).Save}</button>
        </form>
        """);

    private static Task Expired(HttpContext http) => Page(http, $"<p>{Words(http).Expired}</p>", StatusCodes.Status410Gone);

    /// <summary>
    /// The body goes in as raw HTML, so pass only fixed markup and Wording's texts.
    /// </summary>
    private static Task Page(HttpContext http, string body, int status = StatusCodes.Status200OK)
    {
        http.Response.StatusCode = status;
        http.Response.ContentType = "text/html; charset=utf-8";
        // Lets in the inline style but no scripts or images, and bars framing. The default-src
        // rule doesn't govern where a form may post, so the password form still works.
        http.Response.Headers.ContentSecurityPolicy = "default-src 'none'; style-src 'unsafe-inline'; frame-ancestors 'none'";
        return http.Response.WriteAsync($"""
            <!doctype html>
            <html lang="{Words(http).Code}">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Brightnook</title>
            <style>{Style}</style>
            <main><h1>Brightnook</h1>{body}</main>
            </html>
            """);
    }

    private static string Token(HttpContext http) => http.Request.Query["token"].ToString();

    private static Wording Words(HttpContext http) => Wording.For(http.Request.Query["language"]);
}
