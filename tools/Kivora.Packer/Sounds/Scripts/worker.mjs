// Answers the packer's requests, one JSON line each way. Samples travel as base64 of 32-bit floats.
import { createInterface } from "node:readline";

// Standard output carries only replies, whatever the packages print.
console.log = console.info = console.error;

const jobs = {
  speak: async (request) => (await import("./speech.mjs")).speak(request),
  perform: async (request) => (await import("./instruments.mjs")).perform(request),
  encode: async (request) => (await import("./vorbis.mjs")).encode(request),
};

for await (const line of createInterface({ input: process.stdin })) {
  let reply;
  try {
    const request = JSON.parse(line);
    const result = await jobs[request.job](request);
    reply = { bytes: Buffer.from(result.buffer, result.byteOffset, result.byteLength).toString("base64") };
  } catch (error) {
    reply = { error: String(error?.message ?? error) };
  }
  process.stdout.write(JSON.stringify(reply) + "\n");
}
