/*
 * Sends worksheets and content packs by name, taken from what WorksheetPrinter knows and from what
 * the packs folder holds. ApiRoutes calls Locate to tell the app a worksheet's address, and that
 * address leads to SendWorksheet. A name that matches nothing ends in a 404 refusal.
 */
using Microsoft.AspNetCore.Http;

namespace Brightnook.Server;

/// <summary>The content packs and the worksheets. Both are public, and found by comparing names, never by a path made from one.</summary>
internal sealed class Downloads(ServiceOptions options)
{
    public const string WorksheetRoute = "/files/Worksheet/{name}";
    private const string WorksheetFolder = "Worksheet";

    private readonly WorksheetPrinter worksheets = new();

    public FileLocation Locate(FileQuery file) => file.Folder == WorksheetFolder && worksheets.Has(file.Name)
        ? new FileLocation(WorksheetRoute.Replace("{name}", file.Name))
        : throw Refusal.NotFound();

    public async Task SendWorksheet(HttpResponse response, string name)
    {
        var picture = worksheets.Has(name) ? worksheets.Print(name) : throw Refusal.NotFound();
        response.ContentType = "image/jpeg";
        response.ContentLength = picture.Length;
        await response.Body.WriteAsync(picture);
    }

    public Task SendPack(HttpResponse response, string name)
    {
        var folder = new DirectoryInfo(options.PacksFolder ?? Engine.PackFile.BuiltFolder);
        // The folder is listed anew for each request, and a missing one counts as empty, where
        // listing it would throw.
        var pack = (folder.Exists ? folder.EnumerateFiles().FirstOrDefault(file => file.Name == name) : null) ?? throw Refusal.NotFound();
        response.ContentType = "application/octet-stream";
        response.ContentLength = pack.Length;
        return response.SendFileAsync(pack.FullName);
    }
}
