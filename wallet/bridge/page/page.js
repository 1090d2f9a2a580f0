/* Reads the command from the address, asks the wallet when the player says so, and posts what came of it to the bridge. */
const element = id => document.getElementById(id);
const setting = name => document.querySelector(`meta[name="${name}"]`).content;

/* The bridge's secret for this start of the game. The bridge takes no result without it. */
const SECRET = new URLSearchParams(location.search).get("secret") ?? "";

/* For each command: what the card says, and the bridge's form of the wallet's result. */
const COMMANDS = new Map(Object.entries({
  login: {
    title: "Who goes there?",
    text: "Log in with your WAX cloud wallet to put your name on the leaderboard.",
    button: "Log in",
    done: "Welcome!",
    result: ({ account }) => ({ account: required(account) }),
  },
  sign: {
    title: "Your seal, please",
    text: "Read this through. Your wallet will ask before anything is signed.",
    button: "Sign",
    done: "Signed and sealed",
    result: ({ transaction_id, processed }) => ({ sign_result: { transaction_id: required(transaction_id), processed } }),
  },
  create_info: {
    title: "A name to keep",
    text: "Ask your wallet what it takes to create your account on the chain.",
    button: "Ask",
    done: "Word has come",
    result: ({ contract, message, amount, memo }) => ({
      create_info_result: { contract: required(contract), message: required(message), amount: required(amount), memo: required(memo) },
    }),
  },
  logout: {
    title: "Leaving so soon?",
    text: "Log out of your WAX cloud wallet. The tower will wait for you.",
    button: "Log out",
    done: "Farewell!",
    result: ({ message }) => ({ logout_result: required(message) }),
  },
}));

let currentVisit = new AbortController();

function required(text) {
  if (typeof text !== "string" || text === "") throw new Error("The wallet's answer is incomplete");
  return text;
}

/* The hash is cleared at once, so that a reload or the browser's history cannot ask a second time. */
function takeHash() {
  const hash = location.hash.slice(1);
  history.replaceState(null, "", location.pathname + location.search);
  return hash;
}

/* The actions stay JSON text all the way to the wallet: parsing would round their 64-bit numbers. */
function parseRequest(hash) {
  if (!SECRET) throw new Error("The page was not opened by the game");
  const text = decodeURIComponent(hash);
  const [command, actions] = text.startsWith("sign") ? ["sign", text.slice("sign".length)] : [text];
  if (!COMMANDS.has(command) || (command === "sign" && !isActionList(actions))) throw new Error("The page does not know this command");
  return { command, actions };
}

function isActionList(json) {
  try {
    const list = JSON.parse(json);
    return Array.isArray(list) && list.length > 0
      && list.every(action => typeof action?.account === "string" && typeof action.name === "string");
  } catch {
    return false;
  }
}

async function postToBridge(result) {
  const headers = { "Content-Type": "application/json", "X-Bridge-Secret": SECRET };
  const reply = await fetch(`${setting("bridge-url")}result`, { method: "POST", headers, body: JSON.stringify(result) }).catch(() => null);
  return Boolean(reply?.ok);
}

function show(state, title, text, detail = "") {
  letter(element("title"), title);
  letter(element("text"), text);
  element("detail").textContent = detail;
  document.body.dataset.state = state;
}

function textElement(tag, text) {
  return Object.assign(document.createElement(tag), { textContent: text });
}

function describeAction({ account, name, authorization, data }) {
  const fields = data !== null && typeof data === "object" ? Object.entries(data) : [["data", data]];
  const signers = (authorization ?? []).map(({ actor, permission }) => `${actor}@${permission}`).join(", ");
  const list = document.createElement("dl");
  for (const [key, value] of fields) list.append(textElement("dt", key), textElement("dd", typeof value === "string" ? value : JSON.stringify(value)));

  const heading = textElement("h2", name);
  heading.append(textElement("small", account));
  const section = document.createElement("section");
  section.append(heading, list, textElement("footer", `signed by ${signers}`));
  return section;
}

function showActions(json = "[]") {
  const keepDigits = (key, value, parsed) => typeof value === "number" && parsed ? parsed.source : value;
  element("actions").replaceChildren(...JSON.parse(json, keepDigits).map(describeAction));
}

/* Resolves to the wallet's result. The pop-up opens inside the click, as browsers demand. */
function offer({ command, actions }, signal) {
  const { title, text, button } = COMMANDS.get(command);
  const cancelling = new AbortController();
  showActions(actions);
  letter(element("go"), button);
  show("asking", title, text);
  element("go").focus({ preventScroll: true });

  return new Promise((resolve, reject) => {
    element("cancel").onclick = () => {
      cancelling.abort(new Error("Cancelled on the wallet page"));
      reject(cancelling.signal.reason);
    };
    element("go").onclick = () => {
      show("waiting", title, "Answer in your wallet's window.");
      askWallet(setting("wallet-url"), command, actions, AbortSignal.any([signal, cancelling.signal])).then(resolve, reject);
    };
  });
}

async function carryOut(hash, signal) {
  try {
    const request = parseRequest(hash);
    if (!setting("wallet-url")) throw new Error("No wallet address is set");
    const { result, done } = COMMANDS.get(request.command);
    const body = result(await offer(request, signal));
    return { body, state: "done", title: done, detail: body.account ?? body.sign_result?.transaction_id };
  } catch (failure) {
    return { body: { message: failure.message }, state: "failed", title: "Not this time", detail: failure.message };
  }
}

/* A browser may give a new command to a tab that is already open. The old one then ends without a word to the bridge. */
async function visit() {
  currentVisit.abort();
  const { signal } = currentVisit = new AbortController();
  const hash = takeHash();
  if (!hash) return show("idle", "All quiet", "The game opens this page whenever it needs your wallet.");

  const started = postToBridge({ init_result: "ready" });
  const { body, state, title, detail } = await carryOut(hash, signal);
  await started;
  if (signal.aborted) return;

  if (await postToBridge(body)) show(state, title, "You can close this tab and go back to the game.", detail);
  else show("failed", "Nobody home", "The game is not listening, so it has not heard what happened here.", detail);
}

letter(element("cancel"), "Not now");
addEventListener("hashchange", visit);
visit();
