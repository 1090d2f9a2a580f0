/* The only code that knows how the wallet is reached: a pop-up, and messages whose origin is checked. */
"use strict";

const WALLET_PROTOCOL = "cloudhatch/1";
const CLOSED_POLL_MILLISECONDS = 300;

/* Must be called from a click, or the browser blocks the pop-up. Resolves to the wallet's result. */
function askWallet(walletUrl, command, actions, signal) {
  const walletOrigin = new URL(walletUrl).origin;
  const popUp = window.open(walletUrl, "_blank", "popup,width=460,height=680");
  if (!popUp) return Promise.reject(new Error("The browser blocked the wallet's window"));

  const id = crypto.getRandomValues(new Uint32Array(4)).join("-");
  const listening = new AbortController();
  let watch;

  return new Promise((resolve, reject) => {
    addEventListener("message", ({ source, origin, data }) => {
      if (source !== popUp || origin !== walletOrigin || data?.protocol !== WALLET_PROTOCOL) return;
      if (data.type === "ready") popUp.postMessage({ protocol: WALLET_PROTOCOL, type: "request", id, command, actions }, walletOrigin);
      if (data.type !== "answer" || data.id !== id) return;
      if (data.error || !data.result) reject(new Error(data.error || "The wallet gave no result"));
      else resolve(data.result);
    }, { signal: listening.signal });

    signal.addEventListener("abort", () => reject(signal.reason));

    /* A wallet may answer and close in one breath, so its last message is given one more poll to arrive. */
    let wasClosed = false;
    watch = setInterval(() => {
      if (wasClosed) reject(new Error("The wallet's window was closed"));
      wasClosed = popUp.closed;
    }, CLOSED_POLL_MILLISECONDS);
  }).finally(() => {
    listening.abort();
    clearInterval(watch);
    popUp.close();
  });
}
