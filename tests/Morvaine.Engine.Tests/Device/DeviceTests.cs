/*
 * Checks the engine's dealings with the system around it: the device's id, links and folders
 * handed to the system, and web requests. Device, Links and Web are static and answer for the host
 * that is running, so each test makes its host first. The host records what would have been
 * opened, and Site stands in for the network.
 */
using System.Net;

namespace Morvaine.Engine.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void TheIdBelongsToTheDataFolder()
    {
        using var first = new HeadlessHost();
        var id = Device.Id;
        // The first host is still alive, so both share one folder and must read the same id from
        // it.
        using (new HeadlessHost(new HeadlessOptions { DataFolder = first.DataFolder }))
            Assert.Equal(id, Device.Id);
        using (new HeadlessHost())
            Assert.NotEqual(id, Device.Id);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("app://page/1", false)]
    public void OnlyWebAndMailLinksReachTheSystem(string address, bool isOpened)
    {
        using var host = new HeadlessHost();
        // Compares the answer to the caller with what reached the system, so that neither can be
        // right alone.
        Assert.Equal((isOpened, isOpened), (Links.Open(address), host.Opened.Count == 1));
    }

    [Fact]
    public void WhatNothingOpensIsReportedButARefusedLinkIsNot()
    {
        using var host = new HeadlessHost();
        List<string> unopened = [];
        Links.WhenUnopened = unopened.Add;
        host.CanOpen = false;
        // The spaces around the address must be gone in the report.
        Links.Open(" https://example.org/a ");
        Links.Open("app://page/1");
        Links.ShowFolder(host.DataFolder);
        host.CanOpen = true;
        Links.Open("https://example.org/b");

        Assert.Equal(["https://example.org/a", Path.GetFullPath(host.DataFolder)], unopened);
    }

    [Theory]
    [InlineData("http://host/fine", "hello")]
    [InlineData("http://host/huge", null)]
    [InlineData("http://host/silent", null)]
    [InlineData("http://host/missing", null)]
    [InlineData("file:///fine", null)]
    [InlineData("where.test/?key=secret", null)]
    public void ABlockingRequestOnTheMainThreadEndsInAResult(string address, string? expected)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Network = new Site() });
        host.Do(() =>
        {
            // Runs on the main thread, which is blocked until the result is there. The limit of
            // 100 bytes is one less than the huge page has, and only the silent page gets a short
            // time limit.
            var result = Web.Get(address, timeoutSeconds: address.EndsWith("silent") ? 0.01f : 60, maxBytes: 100);
            Assert.Equal(expected, result.IsSuccess ? result.Text : null);
            Assert.DoesNotContain("secret", result.Error ?? "");
        });
    }

    private sealed class Site : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Goes by the path alone, so it would answer the file address with hello. A null
            // result there shows that the scheme was refused.
            var page = request.RequestUri!.AbsolutePath;
            // Even a quick page answers after a real wait, so its reply has to be completed while
            // the main thread is blocked. The silent page ends only by cancellation.
            await Task.Delay(page == "/silent" ? Timeout.Infinite : 1, cancellationToken);
            return new HttpResponseMessage(page == "/missing" ? HttpStatusCode.NotFound : HttpStatusCode.OK)
            {
                Content = new StringContent(page == "/huge" ? new string('x', 101) : "hello"),
            };
        }
    }
}
